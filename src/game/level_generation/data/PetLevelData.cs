/*
 * The inherited capture fills petType from the PetData field of that name, and Apply hands it to
 * the placed PetController.
 */
using Yearmarch.Game.LevelGeneration.Capture;
using Yearmarch.Game.Run.Pets;

namespace Yearmarch.Game.LevelGeneration.Data;

/// <summary>Which pet waits on the road.</summary>
public sealed class PetLevelData : LevelObjectData<PetData, PetController>
{
    public PetType petType;

    public override Type GetSaverType => typeof(PetDataSaver);

    protected override void Apply(PetController target) => target.petType = petType;
}
