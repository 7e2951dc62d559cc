/*
 * Runs the attack in which a click turns one enemy building into a lasting ruin.
 * SetActiveEnemyIslandAndIndex picks the island from the saved index, SetAttackButtonsAndBuildings
 * shows and arms it, and AttackBuildingButtonClick adds the reward, stores the ruin and starts
 * AttackAnimations, which announces the outcome. Progress has no counter of its own: it is worked
 * out from the buildings' stored states, so a strike must be saved before anything reads Health.
 */
using Tracking;
using Yearmarch.Game.Meta.Attack;
using Yearmarch.Game.Meta.Attack.Town;
using Yearmarch.Game.Meta.Config;
using Yearmarch.Game.Run.Sound;

namespace MetaProgression;

/// <summary>The attack in which each flight strikes one building of an enemy island, which stays a ruin.</summary>
public sealed class MetaAttackDestroyTownManager : MetaAttackManager
{
    /// <summary>Raised with a victory when a building has fallen and others still stand.</summary>
    public static Action<MetaAttackState>? onMetaAttackStateChange;

    public required List<EnemyIslandProperties> enemyIslandProperties;
    public required EnemyIslandProperties activeEnemyIsland;

    protected override string CameraId => "MetaHitDestroyTownCam";

    private static MetaSaveManager Saves => Meta.metaSaveManager;

    /// <summary>
    /// The share of buildings that still stand: with two of five destroyed it is 3 / 5 = 0.6. The
    /// cast prevents whole-number division, and with none standing the result is exactly 0, which
    /// the comparisons with 0 rely on. The island needs at least one building, as 0 / 0 would give
    /// NaN.
    /// </summary>
    private float Health =>
        (float)GetAttackableBuildingCountEnemyIsland(activeEnemyIsland) / activeEnemyIsland.attackButtonsAndBuildings.Count;

    /// <summary>While the tutorial's building stands on this island, it is the only one that answers.</summary>
    private bool IsHeldByTutorial => !Meta.metaOnboarding.isEnemyBuildingDestroyed
        && activeEnemyIsland.attackButtonsAndBuildings.Exists(other => other.isFirstIslandFirstBuilding && other.IsStanding);

    public EnemyIslandProperties GetActiveEnemyIslandProperties() => enemyIslandProperties[Saves.LoadAttackingIslandIndex()];

    public int GetAttackableBuildingCountEnemyIsland(EnemyIslandProperties island) =>
        island.attackButtonsAndBuildings.Count(building => building.IsStanding);

    /// <summary>Keeps to the island under attack until it is cleared, then moves on with all the islands rebuilt.</summary>
    public void SetActiveEnemyIslandAndIndex()
    {
        activeEnemyIsland = GetActiveEnemyIslandProperties();
        Log.Info($"SETATTACK {activeEnemyIsland}");
        // One standing building is enough to keep the island and its saved index.
        if (Health > 0)
            return;

        Saves.SaveAttackingIslandIndex(Saves.LoadAttackingIslandIndex() + 1);
        Saves.SaveTotalDestroyedEnemyIslandCount(Saves.LoadTotalDestroyedEnemyIslandCount() + 1);
        activeEnemyIsland = GetActiveEnemyIslandProperties();
        // The island just moved to is rebuilt only if it lies wholly in ruins, since it would then
        // offer nothing to strike; at a health of 0.6 it keeps its ruins. The other islands are
        // reset in either case.
        foreach (var island in enemyIslandProperties.Where(island => island != activeEnemyIsland || Health == 0))
            island.attackButtonsAndBuildings.ForEach(building => building.ResetBuildingState());
    }

    public override void SetRandomFlagName() => header.Show(Meta.namesAndFlags.Current, Health);

    public override void StartAttackActions()
    {
        Meta.metaUIManager.attackAgainPanel.SetActive(false);
        SetAttackButtonsAndBuildings();
        base.StartAttackActions();
    }

    public override void StartBattle()
    {
        // A repeated call does nothing until EndBattle clears the flag.
        if (isBattleStarted)
            return;

        isBattleStarted = true;
        SetGoldYield(Meta.metaAttackGoldYield);
    }

    /// <summary>Shows the island under attack and arms its buttons for one strike.</summary>
    public void SetAttackButtonsAndBuildings()
    {
        Log.Info("SETATTACK start");
        enemyIslandProperties.ForEach(island => island.islandObject.SetActive(island == activeEnemyIsland));
        Log.Info("SETATTACK start after");
        foreach (var (index, building) in activeEnemyIsland.attackButtonsAndBuildings.Index())
        {
            Log.Info($"SETATTACK for{index}");
            building.Arm();
            // Buttons are armed again for each further strike, so the old handler is dropped
            // first; otherwise one more would pile up with each arming.
            building.attackBuildingButton.RemoveAllListeners();
            building.attackBuildingButton.Clicked += () => AttackBuildingButtonClick(building);
        }
    }

    public void SetAttackableBuildingAttackButtonsActive(bool isActive)
    {
        // Covers the hidden islands too. A ruin's button stays off even when the call asks for on.
        foreach (var building in enemyIslandProperties.SelectMany(island => island.attackButtonsAndBuildings))
            building.attackBuildingButton.SetActive(isActive && building.IsStanding);
    }

    public void AttackBuildingButtonClick(AttackButtonAndBuilding buttonAndBuilding)
    {
        // The stored state is read afresh, so a second click on a building just struck is refused.
        // While the tutorial holds the island, only the marked building gets past this test.
        if (!buttonAndBuilding.IsStanding || (IsHeldByTutorial && !buttonAndBuilding.isFirstIslandFirstBuilding))
            return;

        Tracker.I.Track("meta_attack_button_click");
        // The first accepted strike ends the tutorial's hold, on whichever island it falls.
        Meta.metaOnboarding.isEnemyBuildingDestroyed = true;
        SetGoldYield(Meta.metaAttackGoldYield + buttonAndBuilding.rewardGold);
        // Stored before the routine starts, because the routine's Health readings count stored
        // states. It also means that the ruin remains if the animation is cut short.
        buttonAndBuilding.SaveBuildingState(AttackButtonAndBuilding.AttackBuildingState.DESTROYED);
        StartRoutine(AttackAnimations(buttonAndBuilding));
        // One strike per flight: the targets stay off until SetAttackButtonsAndBuildings arms them
        // again.
        SetAttackableBuildingAttackButtonsActive(false);
    }

    public void AttackAgainButtonClick()
    {
        aimCanvas.SetActive(true);
        Meta.metaUIManager.attackAgainPanel.SetActive(false);
        SetAttackButtonsAndBuildings();
    }

    public override void EndBattle(bool isRestart)
    {
        isBattleStarted = false;
        Meta.metaUIManager.MetaMapCloseButtonClick();
    }

    public override void OnMetaStateChange(MetaState state)
    {
        // Entering the attack clears the yield, so it adds up only within one attack. The Islands
        // state deliberately falls through both branches and leaves the scene as it is.
        if (state == MetaState.Attack)
        {
            Meta.metaAttackGoldYield = 0;
        }
        else if (state != MetaState.Islands)
        {
            enemyIslandProperties.ForEach(island => island.islandObject.SetActive(false));
            aimCanvas.SetActive(false);
        }
    }

    /// <summary>
    /// The blast and the swap to the ruin come 0.4 seconds after the bolt, and the smoke, reward
    /// and health bar 0.25 seconds later. Another 2.4 seconds let these play, so the outcome
    /// follows about 3.05 seconds after the click.
    /// </summary>
    private IEnumerator<Wait> AttackAnimations(AttackButtonAndBuilding struck)
    {
        Device.Current.Vibrate(Haptic.Medium);
        struck.boltParticle.SetActive(true);
        yield return Wait.Seconds(0.4f);

        SoundManager.onBarrelExplosion?.Invoke();
        struck.building.SetActive(false);
        struck.explosionTexture.SetActive(true);
        struck.explosionParticle.SetActive(true);
        yield return Wait.Seconds(0.25f);

        struck.boltParticle.SetActive(false);
        struck.smokeParticle.SetActive(true);
        struck.PopUpReward();
        header.Health.FillTo(Health, 1);
        yield return Wait.Seconds(2.4f);

        struck.explosionParticle.SetActive(false);
        aimCanvas.SetActive(false);
        if (Health == 0)
            Meta.metaUIManager.AttackAgainNoThanksButton();
        else
            onMetaAttackStateChange?.Invoke(MetaAttackState.Victory);
    }
}
