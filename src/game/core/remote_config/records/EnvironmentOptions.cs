namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>From which level, and every how many levels, the theme changes.</summary>
public sealed class EnvironmentOptions
{
    public bool isThemesActive;
    /// <summary>Only ever compared with the level counter.</summary>
    public int themeChangeStartLevel;
    /// <summary>0 changes it at the start level only; the sign does not matter, so -1 changes it at every level.</summary>
    public int themeInterval;
}
