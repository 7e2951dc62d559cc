namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>One filling of the wheel.</summary>
public sealed class SpinnerLevelConfig
{
    public List<SpinnerItemProperties> items = [];

    /// <summary>The slots that are won, in order.</summary>
    [Playable(0, 100)]
    public List<int> fixedWinOrder = [];
}
