/*
 * Takes a gate's boost from an UpgradeGateData by matching field names and sets it on a placed
 * UpgradeGate.
 */
using Yearmarch.Game.LevelGeneration.Capture;
using Yearmarch.Game.LevelObjects.Gates;

namespace Yearmarch.Game.LevelGeneration.Data;

/// <summary>The boost that an upgrade gate gives.</summary>
public sealed class UpgradeGateLevelData : LevelObjectData<UpgradeGateData, UpgradeGate>
{
    public float multiplier;
    public UpgradeGate.Upgrades upgradeType;

    public override Type GetSaverType => typeof(UpgradeGateDataSaver);

    protected override void Apply(UpgradeGate target)
    {
        target.multiplier = multiplier;
        // The names differ here, so this pair relies on the explicit assignment.
        target.currentUpgrade = upgradeType;
    }
}
