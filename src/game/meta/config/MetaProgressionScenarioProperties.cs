namespace Yearmarch.Game.Meta.Config;

/// <summary>One soldier scenario.</summary>
public sealed class MetaProgressionScenarioProperties
{
    /// <summary>
    /// The share of its soldiers that a building comes with; 100 or more fills it, and 0 or less gives none. At 100 exactly
    /// it also holds a whole balloon's load.
    /// </summary>
    public int buildingStartSoldierPercentage;
}
