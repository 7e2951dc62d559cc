namespace Yearmarch.Game.LevelObjects.Projectiles;

/// <summary>Tumbles the model of a shot whose kind has no spin of its own.</summary>
public sealed class AxeRotate : Component
{
    protected override void OnPhysicsStep() => Node.Tumble();
}
