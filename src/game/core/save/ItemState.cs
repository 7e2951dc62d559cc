namespace Save;

/// <summary>What a player has made of a shop item. The numbers are stored.</summary>
public enum ItemState
{
    Equipped = 0,
    Unequipped = 1,
    NotBought = 2,
}
