using Yearmarch.Game.LevelObjects.Enemies;

namespace Yearmarch.Game.LevelObjects.Obstacles;

/// <summary>A thrower's ball, which flies backwards through every enemy in its way.</summary>
public sealed class ThrowerBullet : Component
{
    private const float FlightSeconds = 2;

    /// <summary>The distance flown in one physics step.</summary>
    public float bulletSpeed;

    protected override void OnStart() => Tween.Delay(this, FlightSeconds, () => Node.SetActive(false));

    protected override void OnPhysicsStep() => Node.Position -= Node.Forward * bulletSpeed;

    protected override void OnContactEnter(Collider other) => other.Node.Get<EnemyBase>()?.Die();
}
