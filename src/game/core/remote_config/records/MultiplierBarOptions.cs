namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>The multiplier of each slot of the reward bar; none leaves the designer's. The wallet holds what it pays.</summary>
public sealed class MultiplierBarOptions
{
    public List<float> multiplierBarValues = [];
}
