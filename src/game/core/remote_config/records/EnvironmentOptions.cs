namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>From which level, and every how many levels, the theme changes.</summary>
public sealed class EnvironmentOptions
{
    public bool isThemesActive;
    /// <summary>Any level that play reaches.</summary>
    [Playable(0, 100_000)]
    public int themeChangeStartLevel;
    /// <summary>0 changes it at the start level only; the sign does not matter, so -1 changes it at every level.</summary>
    [Playable(-100_000, 100_000)]
    public int themeInterval;
}
