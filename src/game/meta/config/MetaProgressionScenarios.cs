using Yearmarch.Game.Core.RemoteConfig;
namespace Yearmarch.Game.Meta.Config;

/// <summary>The remote soldier scenarios, and the index of the one in force.</summary>
public sealed class MetaProgressionScenarios
{
    [Playable(0, 100)]
    public int scenario;
    public List<MetaProgressionScenarioProperties> scenarioOptions = [];
}
