using Yearmarch.Game.Core.RemoteConfig;
namespace Yearmarch.Game.Meta.Config;

/// <summary>One soldier scenario.</summary>
public sealed class MetaProgressionScenarioProperties
{
    /// <summary>The share of its soldiers that a building comes with. At 100 it also holds a whole balloon's load.</summary>
    [Playable(0, 100)]
    public int buildingStartSoldierPercentage;
}
