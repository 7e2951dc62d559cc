namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>One filling of the wheel.</summary>
public sealed class SpinnerLevelConfig
{
    public List<SpinnerItemProperties> items = [];

    /// <summary>The slots that are won, in order; an index that names no slot wins the first.</summary>
    public List<int> fixedWinOrder = [];
}
