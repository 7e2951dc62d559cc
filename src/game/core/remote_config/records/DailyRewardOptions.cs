namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>Whether daily rewards are given.</summary>
public sealed class DailyRewardOptions
{
    public bool isEnabled;
}
