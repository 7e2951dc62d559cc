using Yearmarch.Game.LevelObjects.Enemies;

namespace Yearmarch.Game.LevelObjects.Obstacles;

/// <summary>Kills the enemies that it touches.</summary>
public sealed class ThrowerFlame : Component
{
    protected override void OnContactEnter(Collider other) => other.Node.Get<EnemyBase>()?.Die();
}
