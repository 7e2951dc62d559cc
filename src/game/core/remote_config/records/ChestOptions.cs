namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>When keys are found, and what the chests hold.</summary>
public sealed class ChestOptions
{
    public bool chest_active;

    /// <summary>The first level with a key, which may lie before level 1.</summary>
    public int key_first;

    /// <summary>Levels between keys, of either sign; 0 is the first level only, -1 every level.</summary>
    public int key_frequency;

    /// <summary>Shop items, in the order in which they are the best prize.</summary>
    public List<string> bestPrizes = [];

    public ChestOptionsMoneyPrizes? chestOptionsMoneyPrizes;
}
