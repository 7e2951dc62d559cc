using Yearmarch.Services.Local;

namespace Yearmarch.Services.Mediation;

/// <summary>Knows whether the next advert of one kind has loaded.</summary>
internal sealed class AdvertSlot(Func<Conduct> conduct)
{
    private float secondsLate;

    public Conduct Conduct => conduct();

    public bool IsLoaded => Conduct switch
    {
        Conduct.Unavailable => false,
        Conduct.Late => secondsLate >= ServiceConduct.LateSeconds,
        _ => true,
    };

    public void Advance(float seconds) => secondsLate = Conduct == Conduct.Late ? secondsLate + seconds : 0;

    /// <summary>Uses the advert up, and starts loading the next.</summary>
    public void Take() => secondsLate = 0;
}
