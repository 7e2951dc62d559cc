namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>The kind and amount of the reward in one slot of the wheel.</summary>
public sealed class SpinnerItemProperties
{
    public string? type;

    /// <summary>
    /// Money, which the wallet holds between nothing and its most, or levels of an upgrade, which a slot gives until the
    /// upgrade is at the most that the save keeps.
    /// </summary>
    public float value;
}
