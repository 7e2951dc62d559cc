/*
 * Holds an upgrade gate's settings and writes them onto the placed gate.
 */
using Yearmarch.Game.LevelObjects.Gates;

namespace Yearmarch.Game.LevelGeneration.Tiles;

/// <summary>What a tile's upgrade gate gives.</summary>
public sealed class UpgradeGateProperties
{
    public int gateMultiplier = 1;
    public UpgradeGate.Upgrades gateType;

    public void SetUpgradeGateProps(UpgradeGate gate)
    {
        (gate.multiplier, gate.currentUpgrade) = (gateMultiplier, gateType);
        // Follows the assignment, so the text can show the new values.
        gate.SetText();
    }
}
