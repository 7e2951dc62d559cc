namespace Yearmarch.Services.AudioAdverts;

/// <summary>The kind of an audio advert. Its name goes into analytics events.</summary>
public enum AdFormat
{
    Rewarded,
}
