using Yearmarch.Game.Run.Pets;

namespace Yearmarch.Game.LevelGeneration.Capture;

/// <summary>The values from which <see cref="Data.PetLevelData"/> is captured.</summary>
public sealed class PetData
{
    public PetType petType;
}
