namespace Yearmarch.Services.Local;

/// <summary>The conduct of each local service. It may be changed while the game runs.</summary>
public sealed class ServiceConduct
{
    public const float LateSeconds = 5;

    /// <summary>The mediation's own start-up, without which there is no video, interstitial or banner.</summary>
    public Conduct Mediation { get; set; }

    public Conduct Rewarded { get; set; }

    public Conduct Interstitial { get; set; }

    public Conduct Banner { get; set; }

    public Conduct AudioAdvert { get; set; }

    public Conduct Review { get; set; }

    public Conduct Privacy { get; set; }
}
