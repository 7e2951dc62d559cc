using System.Text;
using System.Text.Json;
using Yearmarch.Services.Local;
using Yearmarch.Services.Mediation;

namespace Yearmarch.Harness;

// Analytics and adverts.
public sealed partial class TestGame
{
    /// <summary>All that the analytics file holds, from earlier runs too, in order.</summary>
    public List<AnalyticsLine> Analytics
    {
        get
        {
            var folder = Host.Storage.Folder;
            if (folder.SizeOf(AnalyticsFile.Name) is null)
                return [];

            string text = Encoding.UTF8.GetString(folder.Read(AnalyticsFile.Name));
            return [.. text.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(ParseAnalytics)];
        }
    }

    /// <summary>The names of the events and transactions sent to the publisher, in order.</summary>
    public List<string> Events => [.. Analytics.Where(line => line.Sink == "publisher").Select(line => line.Type)];

    /// <summary>The rewarded video or interstitial that is on the screen.</summary>
    public AdvertCard? Advert => Scene.Find<AdvertCard>();

    /// <summary>Every line of this type that was sent to the publisher.</summary>
    public List<AnalyticsLine> Sent(string type) => Analytics.FindAll(line => line.Sink == "publisher" && line.Type == type);

    /// <summary>Sits through the advert that is showing.</summary>
    public void WatchAdvert()
    {
        var card = ShownAdvert();
        RunUntil(() => !card.IsAlive);
    }

    /// <summary>Presses the close button of the advert that is showing.</summary>
    public void SkipAdvert() => Tap(ShownAdvert().CloseButton.ScreenPosition);

    private static AnalyticsLine ParseAnalytics(string line) =>
        JsonSerializer.Deserialize<AnalyticsLine>(line, JsonSerializerOptions.Web)
        ?? throw new HarnessException($"Bad line: {line}");

    private AdvertCard ShownAdvert() => Advert ?? throw new HarnessException($"No advert is showing. {Log.Describe()}");
}
