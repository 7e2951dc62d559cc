namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>What an audio advert pays.</summary>
public sealed class AudioAdRewardOptions
{
    /// <summary>0 pays in crowd members, anything else in years.</summary>
    public int type;

    /// <summary>Members, of which the crowd makes no more than its most at once, or years, of which any number is held.</summary>
    public int amount = 5;
}
