/*
 * Plays one strike as a single timed sequence. The meteor falls while the fill grows for 2.2
 * seconds, then Strike swaps both for the explosion and turns the lethal sphere on. The sphere
 * goes off 0.1 seconds later, and after one more second the node destroys itself, 3.3 seconds
 * after Use.
 */
using Game.Scripts.Behaviours.Characters;
using Yearmarch.Game.Run.Crowd;
using Yearmarch.Game.Run.Sound;

namespace Game.Scripts.Behaviours.Spells;

/// <summary>A meteor that falls on a marked circle. The circle is full at the moment it strikes.</summary>
public sealed class MeteorSpell : SpellBase
{
    private const float FallSeconds = 2.2f;
    private const float AfterglowSeconds = 1;

    public required Node _meteor, _effectArea, _effectFill;
    public required ParticleEffect _novaParticle;
    public required Cue impact;

    private Sequence? _sequence;

    public override void Use()
    {
        _meteor.SetActive(true);
        _effectArea.SetActive(true);
        // Read before the fill is shrunk to zero, since it is the size the tween grows back to.
        var full = _effectFill.LocalScale;
        _effectFill.LocalScale = Vector3.Zero;
        _sequence = Tween.Sequence(this)
            .Append(_meteor.MoveTo(Node.Position.WithY(0), FallSeconds).Eased(Ease.InSine))
            .Join(_effectFill.ScaleTo(full, FallSeconds).Eased(Ease.InSine))
            .AppendCallback(Strike)
            .AppendInterval(LethalSeconds)
            .AppendCallback(() => _sphereCollider.Enabled = false)
            .AppendInterval(AfterglowSeconds)
            .AppendCallback(() => Node.Destroy());
    }

    public override void OnInteractWith(FriendlyCharacter friendlyCharacter)
    {
        base.OnInteractWith(friendlyCharacter);
        Spawner.I.CentralizeStickMen();
    }

    /// <summary>
    /// Stops the callbacks still to come, so a disabled spell does not strike later.
    /// </summary>
    protected override void OnDisable() => _sequence?.Kill();

    private void Strike()
    {
        _meteor.SetActive(false);
        _effectArea.SetActive(false);
        _sphereCollider.Enabled = true;
        _novaParticle.Play();
        impact.Play();
    }
}
