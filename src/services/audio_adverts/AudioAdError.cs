namespace Yearmarch.Services.AudioAdverts;

/// <summary>Why an audio advert could not play, spelt as analytics events carry it.</summary>
public enum AudioAdError
{
    None,
    internetNotReachable,
    bannerImageNotAvailable,
    adHasExpired,
    noAdAvailable,
    customError,
}
