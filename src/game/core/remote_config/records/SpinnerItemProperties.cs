namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>The kind and amount of the reward in one slot of the wheel.</summary>
public sealed class SpinnerItemProperties
{
    public string? type;
    [Playable(0, 10_000)]
    public float value;
}
