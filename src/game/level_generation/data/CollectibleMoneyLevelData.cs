/*
 * Carries the worth of a money pick-up, writes it to the pick-up when the record is applied, and
 * names the saver type that captures it.
 */
using Yearmarch.Game.LevelGeneration.Capture;
using Yearmarch.Game.LevelObjects.Pickups;

namespace Yearmarch.Game.LevelGeneration.Data;

/// <summary>What a money pick-up is worth.</summary>
public sealed class CollectibleMoneyLevelData : LevelObjectData<CollectibleMoneyData, CollectibleMoney>
{
    public int moneyAmount;

    public override Type GetSaverType => typeof(CollectibleMoneyDataSaver);

    protected override void Apply(CollectibleMoney target) => target.moneyAmount = moneyAmount;
}
