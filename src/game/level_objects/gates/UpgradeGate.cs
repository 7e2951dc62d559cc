/*
 * Shows the boost that a gate offers and announces it when the gate is entered. The labels are
 * written at the start and again when level data arrives, since that may change the upgrade or its
 * multiplier.
 */
using Yearmarch.Game.LevelGeneration.Objects;

namespace Yearmarch.Game.LevelObjects.Gates;

/// <summary>Boosts the crowd's fire rate or damage for the rest of the level.</summary>
public sealed class UpgradeGate : LevelObjectBase, ILevelDataAppliedCallbackReceiver
{
    public static UpgradeGateEnterDelegate? UpgradeGateEntered;

    public float multiplier = 1;
    public Upgrades currentUpgrade;
    public required WorldText multiplierText;
    public required WorldText upgradeText;

    public delegate void UpgradeGateEnterDelegate(Upgrades upgradeType, float multiplier);

    public enum Upgrades
    {
        FireRate,
        Damage,
    }

    public void OnDataApplied() => SetText();

    public void SetText()
    {
        // A multiplier of 1.5 reads "x1.5" for fire rate but "+1.5" for damage.
        if (currentUpgrade == Upgrades.FireRate)
            (multiplierText.Text, upgradeText.Text) = ($"x{multiplier}", "FIRE RATE");
        else if (currentUpgrade == Upgrades.Damage)
            (multiplierText.Text, upgradeText.Text) = ($"+{multiplier}", "DAMAGE");
    }

    public void OnEnter()
    {
        // Listeners hear of the upgrade before Shatter switches the gate off.
        UpgradeGateEntered?.Invoke(currentUpgrade, multiplier);
        GateWall.Shatter(Node);
    }

    protected override void OnStart() => SetText();
}
