using Yearmarch.Game.LevelGeneration.Objects;

namespace Yearmarch.Game.LevelObjects.Pickups;

// TODO(pets): all but the value of its record
public sealed class CollectibleMoney : LevelObjectBase
{
    public int moneyAmount;
}
