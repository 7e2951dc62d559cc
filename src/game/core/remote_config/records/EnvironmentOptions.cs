namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>From which level, and every how many levels, the theme changes.</summary>
public sealed class EnvironmentOptions
{
    public bool isThemesActive;
    public int themeChangeStartLevel;
    public int themeInterval;
}
