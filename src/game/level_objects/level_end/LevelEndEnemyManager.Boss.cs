/*
 * Runs the boss ending of a level, from deciding whether one is due to paying out after the fight.
 * DecideBossLevel loads bossLevelCount, from which SpawnBoss takes both the boss and its gold, so
 * it has to run first. UpdateBoss swaps the standard and the seasonal boss when the world's look
 * changes, and leaves the shown one alone in the enemies list that the win check watches. Once
 * that list is empty, RewardForBoss opens the chest and leads either to the win panel, which
 * NoThanksButton closes, or to GoldRoutine and a win without a click.
 */
using Managers;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.EconomyUi.EventLevels;
using Yearmarch.Game.EconomyUi.SpecialEvents;
using Yearmarch.Game.LevelObjects.Enemies;
using Yearmarch.Game.Meta.Config;
using Yearmarch.Game.Run.Bodies;
using Yearmarch.Game.Run.Flow;

namespace Yearmarch.Game.LevelObjects.LevelEnd;

// The boss, its platform and the gold that it pays.
public sealed partial class LevelEndEnemyManager
{
    private const string BossCountKey = "bossLevelCount";
    private const int DefaultBossGold = 50;
    private const float PlatformLead = 3;
    private const float PlatformHeight = -0.55f;
    private const float GoldScatter = 200;

    public readonly List<Image> goldImages = [];

    /// <summary>One template for each <see cref="BossType"/>, in its order.</summary>
    public required IReadOnlyList<Template> bossList;

    public required Template seasonalBoss;
    public required Template<BossPlatformScript> bossPlatform;
    public required Template coins;
    public required Template<Image> goldImg;
    public required BossLevelUIManager bossLevelUIManager;
    public required VirtualCamera bossCam;

    /// <summary>Where the boss camera glides once the boss has fallen, in the level end's space.</summary>
    public Vector3 chestViewpoint;

    public float armoredBossEnemyPosOffset = 38;
    public float chestOpenDelay = 0.8f;
    public float winUIDelay = 0.5f;
    public bool isGoldUIEnabled;
    public BossType bossType;

    /// <summary>The bosses beaten so far.</summary>
    public int bossLevelCount;

    public int bossGoldYield;
    public EnemyBase? currentBoss, eventBoss;
    public EventData? currentEventData;
    public BossPlatformScript? tempPlatform;

    public enum BossType
    {
        Standard,
        Hoplite,
        King,
        Knight,
        Police,
        Victorian,
        Wizard,
    }

    /// <summary>Spawns the boss whose turn it is, and its seasonal stand-in.</summary>
    public void SpawnBoss()
    {
        // The turn wraps round the list while the count goes on rising: with seven bosses, a count
        // of 9 gives index 2, King. The list must not be empty, and its order must match the enum,
        // because the index is simply cast.
        bossType = (BossType)(bossLevelCount % bossList.Count);
        // Unlike the boss, the gold does not wrap. With seven bosses and five amounts, a count of
        // 3 pays gold[3] and a count of 9 stays at the last one, gold[4]. A missing or empty list
        // pays the default.
        bossGoldYield = RemoteConfigData.I.bossLevelOptions?.bossCoinsByLevel is [_, ..] gold
            ? gold[Math.Min(bossLevelCount, Math.Min(bossList.Count, gold.Count) - 1)]
            : DefaultBossGold;
        UIManager.I.score.youEarnedTmp.Text = $"+{bossGoldYield}";
        bossLevelUIManager.earnedGold = bossGoldYield;
        bossLevelUIManager.SetUIs();
        Spawn(bossList[(int)bossType], armoredBossEnemyPosOffset, armoredBossEnemyMatrix);
        Spawn(seasonalBoss, armoredBossEnemyPosOffset, armoredBossEnemyMatrix);
    }

    public void OnBossChanged(EventData data)
    {
        if (!isBossLevel)
            return;

        currentEventData = data;
        UpdateBoss();
    }

    /// <summary>Leaves only the boss that suits the world's look standing, unless the fight is over.</summary>
    public void UpdateBoss()
    {
        // An empty list means that there is no fight to change. Adding a boss after the win check
        // has ended would bring back an enemy that nothing watches.
        if (currentEventData is null || currentBoss is null || eventBoss is null || enemies.Count == 0)
            return;

        bool isSeasonal = currentEventData.eventType != SpecialEventTypes.Normal;
        var (shown, hidden) = isSeasonal ? (eventBoss, currentBoss) : (currentBoss, eventBoss);
        hidden.Node.SetActive(false);
        shown.Node.SetActive(true);
        // Clearing and adding happen without a wait between them, so the win check cannot see an
        // empty list and take the swap for a win.
        enemies.Clear();
        AddToList(shown);
        // Before the fight, StartCheckForWin arms whatever is on the list. Once it has run, a boss
        // swapped in must be armed and set running here.
        if (!isFighting)
            return;

        Arm(shown);
        shown.StartRunning();
    }

    /// <summary>
    /// On the panel's path this is where the level is won, as RewardForBoss only shows the panel.
    /// </summary>
    public void NoThanksButton()
    {
        bossLevelUIManager.CloseBossLevelWinUI();
        GameControl.I.Win();
    }

    /// <summary>Pays the boss's gold without the panel: coins scatter over the screen and fly to the counter.</summary>
    public IEnumerator<Wait> GoldRoutine()
    {
        var wallet = UIManager.I.score;
        ShowGold(true);
        for (int left = Chance.Cosmetic.Range(25, 35); left > 0; left--)
        {
            var coin = goldImg.Instantiate(wallet.Node);
            coin.ScreenPosition = wallet.goldCenterPos.ScreenPosition + new Vector2(Scatter(), Scatter());
            coin.Node.ScaleTo(0.3f, 2);
            goldImages.Add(coin);
        }

        yield return Wait.Seconds(0.2f);
        foreach (var coin in goldImages)
        {
            coin.FlyTo(wallet.goldImgTr.ScreenPosition, 1).OnComplete(() => coin.SetActive(false));
            coin.Node.ScaleTo(0.2f, 1);
            yield return Wait.Seconds(0.02f);
        }

        // The counter rises while the last coins are still in flight. With 30 coins the launches
        // take about 0.6 s, so the gold is added some 1.3 s after the start.
        yield return Wait.Seconds(0.5f);
        wallet.IncreaseGold(bossGoldYield);

        static float Scatter() => Chance.Cosmetic.Range(-GoldScatter, GoldScatter);
    }

    private static void ShowGold(bool isShown)
    {
        UIManager.I.goldUI.SetActive(isShown);
        UIManager.I.score.youEarnedText.SetActive(isShown);
    }

    private void DecideBossLevel()
    {
        // A negative saved count is raised to zero, because SpawnBoss uses it as an index.
        bossLevelCount = Math.Max(Store.Save.Get(BossCountKey, 0), 0);
        // A zero for either the first boss level or the interval switches bosses off, as do event
        // levels and a disabled meta game.
        if (EventLevelManager.isEventLevelActive || !MetaRemoteConfigData.I.isMetaEnabled
            || RemoteConfigData.I.bossLevelOptions is not { firstBossLevel: not 0, bossLevelInterval: not 0 } options
            || LevelManager.levelCount < options.firstBossLevel)
            return;

        isGoldUIEnabled = options.isGoldUIEnabled;
        isBossLevel = LevelSchedule.IsDue(LevelManager.levelCount, options.firstBossLevel, options.bossLevelInterval);
    }

    /// <summary>
    /// The platform stands 3 units beyond the given offset, so 38 puts it 41 ahead, turned to face
    /// back down the road. Its height replaces the world Y and does not follow the level end's own.
    /// </summary>
    private BossPlatformScript SpawnBossPlatform(float offset) => bossPlatform.Instantiate(
        Node.ToWorld(Vector3.Forward * (offset + PlatformLead)).WithY(PlatformHeight), Node.Rotation * Quaternion.Yaw(180));

    private IEnumerator<Wait> RewardForBoss()
    {
        BodyManager.I.StopShooting();
        if (tempPlatform is { } platform)
            OpenChest(platform);

        // With the default delay the lid opens at 0.8 s, and the camera arrives and the coins
        // burst out at 1.8 s, all within this pause.
        yield return Wait.Seconds(3);
        OnWin();
        StopMove();
        if (isGoldUIEnabled)
        {
            Tween.Delay(this, winUIDelay, bossLevelUIManager.ShowBossLevelWinUI);
        }
        else
        {
            // Both delays count from the same moment, which leaves GoldRoutine 4 s to finish
            // before the win.
            Tween.Delay(this, 1.5f, () => StartRoutine(GoldRoutine()));
            Tween.Delay(this, 5.5f, () =>
            {
                ShowGold(false);
                GameControl.I.Win();
            });
        }

        // Saved at once, without waiting for the panel or the coins, so quitting during the
        // celebration does not bring the same boss back. The payout is unaffected, since
        // bossGoldYield was fixed in SpawnBoss.
        Store.Save.Set(BossCountKey, ++bossLevelCount);
    }

    private void OpenChest(BossPlatformScript platform)
    {
        bossCam.Node.LocalMoveTo(chestViewpoint, chestOpenDelay + 1).Eased(Ease.InOutSine);
        platform.chestParGo.SetActive(true);
        Tween.Delay(this, chestOpenDelay, () => platform.chestAnim.SetTrigger("open"));
        var aboveChest = platform.Node.Position + Vector3.Up * 4;
        Tween.Delay(this, chestOpenDelay + 1, () => coins.Instantiate(aboveChest, platform.Node.Rotation));
    }
}
