using BrindlexSDK;
using Managers;
using Save;
using Tessmark.PoolManager;
using Tracking;
using utility.singleton;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.EconomyUi.DailyQuests;
using Yearmarch.Game.LevelObjects.Enemies;
using Yearmarch.Game.LevelObjects.Projectiles;
using Yearmarch.Game.Run.Ages;
using Yearmarch.Game.Run.Crowd;
using Yearmarch.Game.Run.Sound;

namespace Yearmarch.Game.EconomyUi.Upgrades;

/// <summary>The five upgrades: their levels, prices and effects. Also keeps the unlock flags of the rare characters.</summary>
[SceneBound]
public sealed partial class UpgradeManager : Singleton<UpgradeManager>
{
    private const float PunchSeconds = 0.1f;
    private const float LevelUpPunch = 1.25f;

    public readonly bool[] bonusAgeYearEnabled = [.. SaveKeys.RareUnlocked.Select(key => Store.Save.Get(key, false))];
    /// <summary>
    /// The most that a level may be, through the wheel and adverts past the designer's highest, as the save keeps it.
    /// </summary>
    public const int MostLevel = 500;

    public readonly Dictionary<UpgradeType, UpgradeCard> cards = [];

    /// <summary>The crowd's year at the start of the level, after the Year upgrades.</summary>
    public int levelStartYear;

    public float playerBaseDamage = 1;

    private readonly int[] levels =
        [.. Enum.GetValues<UpgradeType>().Select(type => Math.Max(0, Store.Save.Get(UpgradeKind.Of(type).SaveKey, 0)))];

    private UpgradeCatalog Catalog => field ??= UpgradeCatalog.Shared;

    private static UpgradeConfig? Remote => RemoteConfigData.I.upgradeConfig;

    public int LevelOf(UpgradeType type) => levels[(int)type];

    /// <summary>The designer's list sets the highest level, whatever the remote prices are.</summary>
    public bool IsAtMax(UpgradeType type) => LevelOf(type) + 1 >= UpgradeKind.Of(type).Prices(Catalog).Count;

    public int PriceOf(UpgradeType type) => PriceOf(type, LevelOf(type));

    public int PriceOf(UpgradeType type, int level)
    {
        var kind = UpgradeKind.Of(type);
        return EntryAt(level, Remote is { } remote ? kind.RemotePrices(remote) : null, kind.Prices(Catalog));
    }

    public bool CanBuy(UpgradeType type) => !IsAtMax(type) && UIManager.I.CanPay(PriceOf(type));

    public int GetRemoteYearUpgradeAmount() => Remote is { yearUpgradeAmount: > 0 and var years } ? years : 50;

    public float GetRemoteRateUpgradeAmount() => Remote is { rateUpgradeAmount: > 0 and var seconds } ? seconds : 0.05f;

    public float GetRemoteDamageUpgradeAmount() =>
        EntryAt(LevelOf(UpgradeType.Damage), Remote?.damageUpgradeAmounts, Catalog.damageUpgradeAmounts);

    /// <summary>What the Income level adds to the money of a kill.</summary>
    public int GetIncomeBonus(EnemyType enemy)
    {
        var drops = RemoteConfigData.I.enemyMoneyDropConfig;
        var remote = enemy switch
        {
            EnemyType.Basic => drops?.basicIncomeUpgradeAmounts,
            EnemyType.BasicArmored => drops?.basicArmoredIncomeUpgradeAmounts,
            EnemyType.Big => drops?.bigIncomeUpgradeAmounts,
            EnemyType.Rare => drops?.rareIncomeUpgradeAmounts,
            _ => null,
        };
        return (int)EntryAt(LevelOf(UpgradeType.Income), remote, Catalog.incomeUpgradeAmounts);
    }

    /// <summary>Buys one level, unless the money is short or the upgrade is at its highest.</summary>
    public void Buy(UpgradeType type)
    {
        if (!CanBuy(type))
            return;

        SoundManager.onButtonClick?.Invoke();
        int price = PriceOf(type);
        Tracker.Transaction("dollar", -price, (long)UIManager.I.DecreaseScore(price), UpgradeKind.Of(type).Source);
        Apply(type);
    }

    /// <summary>Gives one level without charging for it, also past the highest.</summary>
    public void Apply(UpgradeType type)
    {
        var (peak, settle) = UpgradeKind.Of(type).Punch;
        cards.GetValueOrDefault(type)?.Punch(peak, settle);
        if (type == UpgradeType.Year)
            AgeCrowd();
        else if (type == UpgradeType.Count)
            Spawner.I.AddNewStack(1, Vector3.Zero, fromUpgradeClick: true);

        int level = ++levels[(int)type];
        Store.Save.Set(UpgradeKind.Of(type).SaveKey, level);
        Brindlex.Event(
            "upgrade_happened", LevelManager.levelCount, Params.New().Set("upgrade_type", $"{type}").Set("upgrade_level", level));
        if (type != UpgradeType.Income)
            Device.Current.Vibrate(Haptic.Light);
        if (QuestOf(type) is { } quest)
            DailyQuestSaveManager.I.SaveDailyStat(quest, 1, true);
        SetButtonsActiveAcccordingToCanPay();
    }

    /// <summary>
    /// The year offer's prize, which stops where the save stops keeping levels. An offer made at the end of a level then
    /// leads on to the next.
    /// </summary>
    public void UpgradeYearWithRewardedButtonByOffer(int times, Node offerPanel)
    {
        for (int i = 0; i < times && LevelOf(UpgradeType.Year) < MostLevel; i++)
            Apply(UpgradeType.Year);

        offerPanel.SetActive(false);
        if (RemoteConfigData.I.levelOfferConfig is { showStart: false })
            LevelManager.LoadNextScene();
        FX();
    }

    public void RejectUpgradeYearWithRewardedButtonByOffer(Node offerPanel)
    {
        offerPanel.SetActive(false);
        LevelManager.LoadNextScene();
    }

    public void SetButtonsActiveAcccordingToCanPay()
    {
        foreach (var card in cards.Values)
            card.Refresh(this);
    }

    public void HideButtons(params ReadOnlySpan<UpgradeType> types)
    {
        foreach (var type in types)
            cards.GetValueOrDefault(type)?.Node.SetActive(false);
    }

    /// <summary>The level-up effect over the crowd.</summary>
    public void FX()
    {
        Effect.Named("level_up").Play(Spawner.I.Node.Position + 0.15f * Vector3.UnitY);
        // Back to each member's own size, which is not 1: a member of the classic body stands a little taller.
        foreach (var member in Spawner.I.activeObjects)
        {
            var (node, rest) = (member.Node, member.RestScale);
            Tween.Sequence(node).Append(node.ScaleTo(rest * LevelUpPunch, PunchSeconds)).Append(node.ScaleTo(rest, PunchSeconds));
        }
    }

    protected override void OnStart()
    {
        int shots = LevelOf(UpgradeType.Rate) switch { > 100 => 500, > 50 => 200, _ => 0 };
        if (TessmarkPoolManager.I.GetPool(ShotPools.Projectiles) is { } pool)
            pool.poolLimit = Math.Max(pool.poolLimit, shots);

        Scene.Find<UIManager>()?.score.MoneyChanged += SetButtonsActiveAcccordingToCanPay;
        SetButtonsActiveAcccordingToCanPay();
    }

    /// <summary>A level past the end of a list takes its last entry; an empty remote list means the designer's, then 0.</summary>
    private static T EntryAt<T>(int level, List<T>? remote, List<T> designed)
        where T : struct
    {
        var list = remote is { Count: > 0 } ? remote : designed;
        return list.Count > 0 ? list[Math.Min(level, list.Count - 1)] : default;
    }

    private static DailyQuestType? QuestOf(UpgradeType type) => type switch
    {
        UpgradeType.Year => DailyQuestType.UpgradeYear,
        UpgradeType.Count => DailyQuestType.UpgradeManpower,
        _ => null,
    };

    private void AgeCrowd()
    {
        FX();
        YearManager.I.IncreaseYear(GetRemoteYearUpgradeAmount());
        levelStartYear = YearManager.I.year;
    }
}
