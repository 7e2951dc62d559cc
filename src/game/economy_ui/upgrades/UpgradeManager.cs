using Save;
using Yearmarch.Game.Core.RemoteConfig;
using utility.singleton;

namespace Yearmarch.Game.EconomyUi.Upgrades;

// TODO(screens): all but what the crowd calls
/// <summary>The five upgrades.</summary>
[SceneBound]
public sealed class UpgradeManager : Singleton<UpgradeManager>
{
    public readonly bool[] bonusAgeYearEnabled = new bool[14];
    public int levelStartYear;
    public float playerBaseDamage = 1;

    public int GetRemoteYearUpgradeAmount() =>
        RemoteConfigData.I.upgradeConfig is { yearUpgradeAmount: > 0 } config ? config.yearUpgradeAmount : 50;

    public float GetRemoteRateUpgradeAmount() =>
        RemoteConfigData.I.upgradeConfig is { rateUpgradeAmount: > 0 } config ? config.rateUpgradeAmount : 0.05f;

    public float GetRemoteDamageUpgradeAmount() => 0;

    protected override void OnCreate()
    {
        for (var i = 0; i < bonusAgeYearEnabled.Length; i++)
            bonusAgeYearEnabled[i] = SaveManager.I.LoadRareUnlocked(i);
    }

    public void SetButtonsActiveAcccordingToCanPay()
    {
    }
}
