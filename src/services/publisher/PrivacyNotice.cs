/*
 * Holds the privacy notice as plain data, which LocalPublisher turns into JSON and back, so its
 * members must survive that round trip.
 */
using Yearmarch.Services.Local;

namespace Yearmarch.Services.Publisher;

/// <summary>What the game stores, and where.</summary>
public sealed record PrivacyNotice(string Summary, PrivacyNotice.StoredFile[] Files, string Location)
{
    /// <summary>
    /// Two file names are literals here and must follow any renaming by hand.
    /// </summary>
    public static PrivacyNotice For(string location) => new(
        "Yearmarch never goes online. All that it keeps stays on this computer.",
        [
            new("save.json", "Your progress and settings"),
            new(AnalyticsFile.Name, "What happens in play, such as levels won and adverts watched"),
            new("game.log", "Messages that help to find faults"),
        ],
        location);

    public sealed record StoredFile(string Name, string Content);
}
