namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>The kind and amount of the reward in one slot of the wheel.</summary>
public sealed class SpinnerItemProperties
{
    public string? type;
    public float value;
}
