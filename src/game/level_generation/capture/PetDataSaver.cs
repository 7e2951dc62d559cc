/*
 * Copies the pet type of a controller into a new PetData, from which the pet's level record is
 * captured.
 */
using Yearmarch.Game.LevelGeneration.Data;
using Yearmarch.Game.Run.Pets;

namespace Yearmarch.Game.LevelGeneration.Capture;

/// <summary>Captures <see cref="PetLevelData"/>.</summary>
public sealed class PetDataSaver : LevelObjectDataSaver<PetController, PetLevelData>
{
    protected override object Read(PetController source) => new PetData { petType = source.petType };
}
