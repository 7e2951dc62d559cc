using Yearmarch.Game.Core.RemoteConfig;
namespace Yearmarch.Game.Meta.Config;

/// <summary>The remote soldier scenarios, and the index of the one in force.</summary>
public sealed class MetaProgressionScenarios
{
    /// <summary>An index outside the list puts no scenario in force.</summary>
    public int scenario;
    public List<MetaProgressionScenarioProperties> scenarioOptions = [];
}
