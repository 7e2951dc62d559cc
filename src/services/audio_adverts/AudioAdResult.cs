namespace Yearmarch.Services.AudioAdverts;

/// <summary>How an audio advert ended. Its name goes into analytics events.</summary>
public enum AudioAdResult
{
    Unknown,
    Finished,
    Skipped,
    Stopped,
    Canceled,
    Failed,
}
