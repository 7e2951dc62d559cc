namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>Whether enemies dress for the crowd's age.</summary>
public sealed class EnemyAgeOptions
{
    public bool isEnabled;
}
