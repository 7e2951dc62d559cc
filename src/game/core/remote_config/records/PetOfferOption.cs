using Yearmarch.Game.Run.Pets;

namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>A pet and the level that offers it.</summary>
public sealed class PetOfferOption
{
    public PetType petType;
    public int offerLevel;
}
