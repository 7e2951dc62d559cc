namespace Yearmarch.Game.Meta.Attack;

/// <summary>What an attack reports to the screens.</summary>
public enum MetaAttackState
{
    Victory,
    Defeat,
}
