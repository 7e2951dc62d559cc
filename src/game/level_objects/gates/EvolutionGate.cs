using Yearmarch.Game.LevelObjects.Projectiles;

namespace Yearmarch.Game.LevelObjects.Gates;

/// <summary>A gate that gets better with every shot that hits it. A bad one that is shot enough turns good.</summary>
public sealed class EvolutionGate(GateRig rig) : Gate(rig), IDamageable
{
    public float increaseValue = 1;
    public required ParticleEffect rippleParticle;
    public required ParticleEffect healingParticle;
    public required Animator animator;

    /// <summary>The marks that tell it from a plain gate: dark on a good gate and light on a bad one.</summary>
    public List<Renderer> clockRendererList = [];

    public void Hit() => ProjectileTriggered();

    /// <summary>A gate has no health to run out of.</summary>
    public void Die() => throw new NotSupportedException("A gate cannot be killed.");

    public void ProjectileTriggered()
    {
        IncreaseGateValue();
        animator.Play("Bounce");
        healingParticle.Play();
    }

    public void IncreaseGateValue()
    {
        if (Operation == YearOperation.Add)
            value += increaseValue;
        else if (Operation == YearOperation.Subtract)
            Weaken();

        SetGateText();
    }

    public override void SetGateText()
    {
        base.SetGateText();
        rippleParticle.Color = gradientWall.Color;
        foreach (var mark in clockRendererList)
            mark.Tint = gradientWall.Color == colorPositive ? Palette.Ink : Color.White;
    }

    private void Weaken()
    {
        if (value < increaseValue)
            TurnToAddition();
        value = MathF.Abs(value - increaseValue);
    }

    private void TurnToAddition()
    {
        if (currentGateType == GateType.Math)
            mathOperation = MathOperation.Add;
        else if (currentTimeGateType == TimeGateType.Year)
            yearOperation = YearOperation.Add;
        else
            dayOperation = DayOperation.Add;
    }
}
