namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>The kind and amount of the reward in one slot of the wheel.</summary>
public sealed class SpinnerItemProperties
{
    public string? type;

    /// <summary>Money, or levels of an upgrade, which a slot gives until the upgrade is at the most that the save keeps.</summary>
    [Playable(0, 1_000_000_000, "a Money slot pays it into the wallet, which holds no more, and none below nothing")]
    public float value;
}
