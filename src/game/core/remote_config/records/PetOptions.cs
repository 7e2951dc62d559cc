using Yearmarch.Game.Run.Pets;

namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>Which pet waits on the road in which level.</summary>
public sealed class PetOptions
{
    public bool isEnabled;

    public PetOfferOption[] petOfferOptions =
    [
        new() { petType = PetType.Normal, offerLevel = 3 },
        new() { petType = PetType.Drone, offerLevel = 11 },
        new() { petType = PetType.Ufo, offerLevel = 16 },
        new() { petType = PetType.Robot, offerLevel = 19 },
        new() { petType = PetType.Dragon, offerLevel = 31 },
        new() { petType = PetType.AlienEye, offerLevel = 38 },
        new() { petType = PetType.FlyRabbit, offerLevel = 43 },
        new() { petType = PetType.Spike, offerLevel = 49 },
    ];

    /// <summary>Levels between offers after the last one listed, of either sign; at 0 none follows it.</summary>
    public int postOfferInterval = 2;
}
