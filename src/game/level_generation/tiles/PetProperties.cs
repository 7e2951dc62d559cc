using Yearmarch.Game.Run.Pets;

namespace Yearmarch.Game.LevelGeneration.Tiles;

/// <summary>The pet of a tile, for when there are no remote pet offers.</summary>
public sealed class PetProperties
{
    public PetType petType;
}
