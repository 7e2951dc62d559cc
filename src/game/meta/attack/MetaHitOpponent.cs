namespace Yearmarch.Game.Meta.Attack;

/// <summary>A ruler to attack: a flag, a name and the year that the realm has reached.</summary>
public sealed record MetaHitOpponent(Sprite image, string name, string opponentYear)
{
    public static MetaHitOpponent[] All => Assets.Shared<MetaHitOpponent[]>("catalog/opponents.json");
}
