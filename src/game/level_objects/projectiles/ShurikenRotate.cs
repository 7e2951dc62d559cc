namespace Yearmarch.Game.LevelObjects.Projectiles;

/// <summary>Whirls the model of a shot whose kind has no spin of its own.</summary>
public sealed class ShurikenRotate : Component
{
    protected override void OnPhysicsStep() => Node.Whirl();
}
