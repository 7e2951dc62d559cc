using Yearmarch.Game.LevelGeneration.Objects;

namespace Yearmarch.Game.Run.Pets;

// TODO(pets): all but what the crowd calls
/// <summary>A pet, on the road or beside the crowd.</summary>
public sealed class PetController : LevelObjectBase
{
    public static Action<PetType>? onPetBuy;
    public static Action? onPetsDisable;

    public PetType petType;
    public bool isPlayerOwnThis;
}
