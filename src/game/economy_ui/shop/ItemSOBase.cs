namespace Yearmarch.Game.EconomyUi.Shop;

/// <summary>Something the player can own: a character, a weapon, a pet or a skin pack.</summary>
public abstract class ItemSOBase
{
    /// <summary>Part of the save name, so renaming an item orphans its stored state.</summary>
    public required string name;

    public int id;

    /// <summary>The key under which the shop stores this item's state.</summary>
    public virtual string GetSaveName() => $"{GetType().Name}_{name}";
}
