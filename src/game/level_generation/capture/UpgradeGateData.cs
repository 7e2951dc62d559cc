using Yearmarch.Game.LevelObjects.Gates;

namespace Yearmarch.Game.LevelGeneration.Capture;

/// <summary>The values from which <see cref="Data.UpgradeGateLevelData"/> is captured.</summary>
public sealed class UpgradeGateData
{
    public float multiplier;
    public UpgradeGate.Upgrades upgradeType;
}
