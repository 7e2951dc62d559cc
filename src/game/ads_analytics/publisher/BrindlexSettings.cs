namespace BrindlexSDK;

/// <summary>The game's identity towards the outside services, filled in for each build.</summary>
/// <remarks>Not a record, whose text form would carry the secret into any log line that mentions it.</remarks>
public sealed class BrindlexSettings
{
    public string GameID { get; init; } = "";

    public string GameSecret { get; init; } = "";

    /// <summary>The application key of the advert-mediation account.</summary>
    public string AppKey { get; init; } = "";

    public static BrindlexSettings Load() => Assets.Read<BrindlexSettings>("catalog/publisher.json");
}
