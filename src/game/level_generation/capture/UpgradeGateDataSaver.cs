/*
 * Copies an upgrade gate's multiplier and chosen upgrade into a new UpgradeGateData; the gate's
 * currentUpgrade is filed there as upgradeType.
 */
using Yearmarch.Game.LevelGeneration.Data;
using Yearmarch.Game.LevelObjects.Gates;

namespace Yearmarch.Game.LevelGeneration.Capture;

/// <summary>Captures <see cref="UpgradeGateLevelData"/>.</summary>
public sealed class UpgradeGateDataSaver : LevelObjectDataSaver<UpgradeGate, UpgradeGateLevelData>
{
    protected override string Confirmation => "Upgrade Gate Data Captured!";

    protected override object Read(UpgradeGate source) => new UpgradeGateData
    {
        multiplier = source.multiplier,
        upgradeType = source.currentUpgrade,
    };
}
