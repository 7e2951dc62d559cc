namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>What an audio advert pays.</summary>
public sealed class AudioAdRewardOptions
{
    /// <summary>0 pays in crowd members, anything else in years.</summary>
    public int type;

    /// <summary>Members, held to their own range when the record is read, or years, of which any number is held.</summary>
    public int amount = 5;
}
