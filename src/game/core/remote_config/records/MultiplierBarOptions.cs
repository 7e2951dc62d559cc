namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>
/// The multiplier of each slot of the reward bar; none leaves the designer's. The island bar multiplies gold, so the most
/// is what a load restores of gold, won from a single coin.
/// </summary>
public sealed class MultiplierBarOptions
{
    [Playable(0, 1 << 24, "a reward paying past the gold that a load restores, or taking money")]
    public List<float> multiplierBarValues = [];
}
