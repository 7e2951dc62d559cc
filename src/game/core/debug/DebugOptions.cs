namespace Yearmarch.Game.Core.Debug;

// TODO(debug): the other options
/// <summary>The options of the debug console.</summary>
public sealed class DebugOptions
{
    public static DebugOptions Current { get; } = new();

    public bool ClaimAdRewardWithoutWatching { get; set; }

    public string TestLevelIds { get; set; } = "";
}
