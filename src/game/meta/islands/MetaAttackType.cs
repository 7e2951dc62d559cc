namespace Yearmarch.Game.Meta.Islands;

/// <summary>How the attack at the end of a flight is played.</summary>
public enum MetaAttackType
{
    Shoot,
    DestroyTown,
}
