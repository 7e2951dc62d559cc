using Yearmarch.Services.AudioAdverts;
using Yearmarch.Services.Mediation;
using Yearmarch.Services.Milestones;
using Yearmarch.Services.Publisher;
using Yearmarch.Services.Review;

namespace Yearmarch.Services.Local;

/// <summary>Stands in for every outside service, so that the game never opens a network connection.</summary>
public static class LocalServices
{
    /// <param name="tipHolds">Whether one of the game's tips, shown in place of an advert, is true of the game as configured.</param>
    public static OutsideServices Start(IDataFolder folder, ServiceConduct conduct, Predicate<GameTip> tipHolds)
    {
        var analytics = new AnalyticsFile(folder);
        var node = new Node("Local services");
        node.KeepAcrossScenes();
        return new OutsideServices(
            node.Add(new LocalPublisher(analytics, conduct, folder.Location)),
            node.Add(new LocalMediation(conduct, tipHolds)),
            node.Add(new LocalAudioAdverts(conduct)),
            new LocalMilestoneSinks(analytics),
            node.Add(new LocalStoreReview(conduct)));
    }
}
