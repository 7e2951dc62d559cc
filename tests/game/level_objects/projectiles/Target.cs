using Yearmarch.Game.LevelObjects.Projectiles;

namespace Yearmarch.Game.Tests.LevelObjects.Projectiles;

/// <summary>Counts the shots that hit it.</summary>
internal sealed class Target : Component, IDamageable
{
    public int Hits { get; set; }

    public void Hit() => Hits++;

    public void Die() => Node.Destroy();
}
