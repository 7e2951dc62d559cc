using utility.singleton;

namespace Yearmarch.Game.Core.RemoteConfig;

// TODO(save): all but the advert settings
/// <summary>The game's remote tuning, read once when created.</summary>
public sealed class RemoteConfigData : Singleton<RemoteConfigData>
{
    public static bool IsAudioAdEnabled;
    public static int rateUsPopupLevel = 5;

    public AdvertisementOptions AdvertisementOptions = new();
}
