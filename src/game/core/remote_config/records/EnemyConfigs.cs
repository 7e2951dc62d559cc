namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>Health and money by kind of enemy; switching it on also selects the newer damage formula.</summary>
public sealed class EnemyConfigs
{
    public bool isEnabled;
    public Dictionary<string, EnemyConfig> configDictionary = [];
}
