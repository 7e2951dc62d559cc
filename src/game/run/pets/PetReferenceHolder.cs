using Yearmarch.Game.LevelObjects.Projectiles;
using Yearmarch.Game.Run.Sound;

namespace Yearmarch.Game.Run.Pets;

/// <summary>The parts of one of a pet object's models.</summary>
public sealed class PetReferenceHolder : Component
{
    public required PetType petType;

    /// <summary>What hovers and aims. Its first child is the model, and its parent is what is shown or hidden.</summary>
    public required Node petObjectTransform;

    /// <summary>Played where the beam strikes.</summary>
    public required Template<ParticleEffect> petFireParticle;

    public required Node fireSource;
    public required LineRenderer laserLine;
    public required LineRenderer laserOutLine;
    public required Animator petAnimator;
    public required Cue attackCue;

    /// <summary>An event of its attack animation fires the shot.</summary>
    public bool hasAttackAnim;

    public Template<Projectile>? bullet;

    public bool isPetUsingProjectile => bullet is not null;
}
