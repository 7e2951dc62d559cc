/*
 * Shows the damage to a wall as a crack value between 0.7 and 0.95, drawn with one of thirteen
 * shared materials. OnDataApplied has to run first, as it takes the given health as the full
 * amount and shows the wall whole. Each Hit takes one health, and PlayHitAnim slides the value to
 * its new target. The hit that uses up the health clears canHit and lets that slide end in Break,
 * which swaps the wall for its pieces.
 */
using Game.Scripts.Behaviours.Characters;
using Jop.ObjectPooling;
using Yearmarch.Game.LevelGeneration.Objects;
using Yearmarch.Game.LevelObjects.Projectiles;
using Yearmarch.Game.Run.Crowd;

namespace Game.Scripts.Behaviours;

/// <summary>A wall whose cracks deepen with every hit, until it falls to pieces.</summary>
public sealed class BreakableHexagonObstacle
    : LevelObjectBase, ILevelDataAppliedCallbackReceiver, IDamageable, IInteractableWithFriendlyCharacter
{
    private const float FirstCrack = 0.7f;
    private const float LastCrack = 0.95f;
    private const int CrackStages = 12;

    /// <summary>Shared by all walls, so that a crack can spread without a new material each frame.</summary>
    private static readonly Material[] Cracked = [.. Enumerable.Range(0, CrackStages + 1).Select(stage => stage == 0
        ? Material.Lit
        : Material.Lit with { Pattern = Pattern.Cracks, PatternStrength = 0.25f + 0.4f * stage / CrackStages })];

    public required Collider collider;

    /// <summary>The whole wall, which shows the cracks.</summary>
    public required ModelRenderer shaderRenderer;

    /// <summary>Moves the loose pieces, which take the wall's place when it breaks.</summary>
    public required Animator animator;

    public int health = 10;
    public int startHealth = 10;
    public float shaderMaterialValue = -1;
    public bool canHit = true;

    private Tween? sequence;

    public void OnDataApplied()
    {
        // At least 1, because CalculateTargetMaterialValue divides by it.
        startHealth = Math.Max(health, 1);
        SetShaderMaterialValue(-1);
        ShowPieces(false);
        canHit = true;
    }

    public void Hit()
    {
        if (health > 0)
            health--;

        // After the last hit the final slide is under way, and further shots must not restart it.
        if (canHit)
            PlayHitAnim();
    }

    public void Die()
    {
    }

    public void OnInteractWith(FriendlyCharacter friendlyCharacter)
    {
        // From the last hit on the wall no longer kills, although its collider stays on until
        // Break.
        if (!canHit)
            return;

        Device.Current.Vibrate(Haptic.Soft);
        friendlyCharacter.SetDeathDetails(Node.Name, Node.Position);
        friendlyCharacter.Die();
    }

    public void PlayHitAnim()
    {
        canHit = health > 0;
        sequence?.Kill();
        float target = CalculateTargetMaterialValue();
        // The time grows with the distance left. From 10 health to 9 the value goes from 0.7 to
        // 0.725, which takes 0.025 s without a boost and 0.075 s with a boost of 3.
        float seconds = (1 + CrowdController.I.currentFireRateBoostAmount / 1.5f) * (target - GetShaderMaterialValue());
        sequence = Tween.Over(this, GetShaderMaterialValue(), target, seconds, SetShaderMaterialValue).Eased(Ease.Linear);
        if (!canHit)
            sequence.OnComplete(Break);
    }

    public void Break()
    {
        collider.Enabled = false;
        sequence?.Kill();
        SetShaderMaterialValue(LastCrack);
        ShowPieces(true);
        animator.Play("Break");
    }

    public void ReturnToPool() => this.Recycle();

    /// <summary>
    /// Runs backwards as health falls: 10 of 10 gives 0.7, 5 gives 0.825 and 0 gives 0.95.
    /// </summary>
    public float CalculateTargetMaterialValue() => float.Lerp(LastCrack, FirstCrack, (float)health / startHealth);

    public float GetShaderMaterialValue() => Math.Clamp(shaderMaterialValue, FirstCrack, LastCrack);

    public void SetShaderMaterialValue(float value)
    {
        shaderMaterialValue = value;
        // Rounded up, so the first damage already shows: 0.725 is a tenth of the way, 1.2 of 12
        // stages, and picks stage 2.
        shaderRenderer.Material = Cracked[(int)MathF.Ceiling(Scalar.InverseLerp(FirstCrack, LastCrack, value) * CrackStages)];
    }

    private void ShowPieces(bool isBroken)
    {
        shaderRenderer.Node.SetActive(!isBroken);
        animator.Node.SetActive(isBroken);
    }
}
