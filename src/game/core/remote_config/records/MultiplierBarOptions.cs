namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>The multiplier of each slot of the reward bar; none leaves the designer's.</summary>
public sealed class MultiplierBarOptions
{
    [Playable(0, 100)]
    public List<float> multiplierBarValues = [];
}
