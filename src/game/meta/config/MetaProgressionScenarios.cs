namespace Yearmarch.Game.Meta.Config;

/// <summary>The remote soldier scenarios, and the index of the one in force.</summary>
public sealed class MetaProgressionScenarios
{
    public int scenario;
    public List<MetaProgressionScenarioProperties> scenarioOptions = [];
}
