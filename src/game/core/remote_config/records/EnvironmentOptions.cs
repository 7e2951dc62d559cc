namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>From which level, and every how many levels, the theme changes.</summary>
public sealed class EnvironmentOptions
{
    public bool isThemesActive;
    [Playable(0, 10_000)]
    public int themeChangeStartLevel;
    [Playable(-1, 1_000)]
    public int themeInterval;
}
