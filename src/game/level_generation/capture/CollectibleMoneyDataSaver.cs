/*
 * Gives the inherited SaveTo the amount a money pickup holds, which it saves into a new record
 * under the object's id.
 */
using Yearmarch.Game.LevelGeneration.Data;
using Yearmarch.Game.LevelObjects.Pickups;

namespace Yearmarch.Game.LevelGeneration.Capture;

/// <summary>Captures <see cref="CollectibleMoneyLevelData"/>.</summary>
public sealed class CollectibleMoneyDataSaver : LevelObjectDataSaver<CollectibleMoney, CollectibleMoneyLevelData>
{
    protected override object Read(CollectibleMoney source) => new CollectibleMoneyData { moneyAmount = source.moneyAmount };
}
