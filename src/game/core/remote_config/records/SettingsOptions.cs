namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>The settings of a new player.</summary>
public sealed class SettingsOptions
{
    public bool isSoundEnabledOnStart;
    public bool isHapticEnabledOnStart;
}
