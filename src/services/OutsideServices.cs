using Yearmarch.Services.AudioAdverts;
using Yearmarch.Services.Mediation;
using Yearmarch.Services.Milestones;
using Yearmarch.Services.Publisher;
using Yearmarch.Services.Review;

namespace Yearmarch.Services;

/// <summary>Everything that the game asks of services outside itself.</summary>
public sealed record OutsideServices(
    IPublisherCore Publisher,
    IAdvertMediation Mediation,
    IAudioAdverts AudioAdverts,
    IMilestoneSinks Milestones,
    IStoreReview Review)
{
    /// <summary>The services of the running application.</summary>
    public static OutsideServices Current
    {
        get => field ?? throw new InvalidOperationException("The application has not started its outside services.");
        set;
    }
}
