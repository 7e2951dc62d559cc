namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>When the wheel is offered, and what is on it.</summary>
public sealed class SpinnerOptions
{
    public bool isEnabled;
    /// <summary>Levels to each filling of the wheel; at 0 or less the first filling serves every level.</summary>
    public int levelOffset;
    public List<SpinnerLevelConfig> levelConfig = [];
}
