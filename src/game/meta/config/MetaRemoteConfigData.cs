/*
 * Fetches the remote records once, when the singleton is created. The main one comes first:
 * without it the other two are not asked for and the meta stays disabled. Callers then read the
 * fields, or ask GetActiveRemoteMetaScenario for the scenario in force.
 */
using utility.singleton;
using Yearmarch.Game.Core.RemoteConfig;

namespace Yearmarch.Game.Meta.Config;

/// <summary>Holds the remote records of the island meta.</summary>
public sealed class MetaRemoteConfigData : Singleton<MetaRemoteConfigData>
{
    public MetaRemoteConfig? metaRemoteConfig;
    public bool isMetaEnabled;
    public MetaProgressionScenarios? metaProgressionScenarios;
    public MetaAttackOptions? metaAttackOptions;

    public MetaProgressionScenarioProperties? GetActiveRemoteMetaScenario()
    {
        // With two options, an index of 2 or -1 finds null and gives no scenario, as a missing
        // record does.
        if (metaProgressionScenarios is not { } all || all.scenarioOptions.ElementAtOrDefault(all.scenario) is not { } active)
            return null;

        Log.Info($"METAWAR {all.scenario}   {active.buildingStartSoldierPercentage}");
        return active;
    }

    protected override void OnCreate()
    {
        metaRemoteConfig = RemoteConfigUtils.GetRemoteJSONValue<MetaRemoteConfig>("MetaProgressionOptions-v2");
        if (metaRemoteConfig is null)
            return;

        metaProgressionScenarios = RemoteConfigUtils.GetRemoteJSONValue<MetaProgressionScenarios>("MetaProgressionScenarios");
        metaAttackOptions = RemoteConfigUtils.GetRemoteJSONValue<MetaAttackOptions>("MetaAttackOptions");
        isMetaEnabled = metaRemoteConfig.isEnabled;
        // Reads the tutorial's level through the meta root, whose metaOnboarding must be set by
        // now.
        if (metaRemoteConfig.metaStartLevel == 0)
            metaRemoteConfig.metaStartLevel = MetaProgression.MetaProgression.I.metaOnboarding.mapButtonOnboardingStartLevel;
    }
}
