namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>What an audio advert pays.</summary>
public sealed class AudioAdRewardOptions
{
    /// <summary>0 pays in crowd members, anything else in years.</summary>
    public int type;

    [Playable(0, 500)]
    public int amount = 5;
}
