namespace Save;

/// <summary>The kinds of thing that a player can own; each has a tab in the shop.</summary>
public enum ItemCategory
{
    Pet = 0,
    Weapon = 1,
    Age = 2,
    Rare = 3,
}
