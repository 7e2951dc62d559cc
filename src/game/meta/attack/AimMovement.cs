namespace Yearmarch.Game.Meta.Attack;

// TODO(meta): all but what the crowd calls
/// <summary>The player's aim in an island battle.</summary>
public sealed class AimMovement : Component
{
    public static Vector3 aimPos;
}
