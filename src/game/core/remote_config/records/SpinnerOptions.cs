namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>When the wheel is offered, and what is on it.</summary>
public sealed class SpinnerOptions
{
    public bool isEnabled;
    [Playable(0, 1_000)]
    public int levelOffset;
    public List<SpinnerLevelConfig> levelConfig = [];
}
