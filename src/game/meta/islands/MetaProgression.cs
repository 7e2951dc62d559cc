/*
 * Ties the pieces of the island meta together and decides which of the player's islands is in
 * play. On creation it loads the save, brings up the active island and then starts listening for
 * view changes. Those travel through the static onMetaStateChange: ChangeView raises it, and the
 * handler here records the view and refreshes the buildings when the map opens. The getters for
 * the active island go by activeIslandIndex, so a switch of island must store the new index before
 * InitializeActiveMetaIsland runs. Buying the second island follows that same path.
 */
using Managers;
using MetaProgression.Onboarding;
using Tracking;
using utility.singleton;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.Meta.Army;
using Yearmarch.Game.Meta.Attack;
using Yearmarch.Game.Meta.Buildings;
using Yearmarch.Game.Meta.Config;
using Yearmarch.Game.Meta.Islands;
using Yearmarch.Game.Meta.Map;

namespace MetaProgression;

/// <summary>The root of the island meta: its islands, its current view, and the sale of the second island.</summary>
public sealed class MetaProgression : Singleton<MetaProgression>
{
    private const int SecondIsland = 1;
    private const float WaitingDepth = 500;
    private const float WidenedLowerBound = -168;

    /// <summary>Raise it to change the view.</summary>
    public static Action<MetaState>? onMetaStateChange;

    /// <summary>
    /// SaveMetaActiveIslandIndex sets this and the save together; a value written here alone is
    /// gone at the next load.
    /// </summary>
    public int activeIslandIndex;
    public required List<MetaIslandByAge> metaIslandByAges;
    public required MetaSaveManager metaSaveManager;
    public required MetaUIManager metaUIManager;
    public required BuildingManager buildingManager;
    public required MetaOnboarding metaOnboarding;
    public MetaState state;

    /// <summary>The second island as the overview shows it.</summary>
    public required ModelRenderer secondIslandOnFakeIslandsObject;

    public required Material unlockedIslandMaterialsOnFakeIsland;
    public required List<Node> enablingObjectOfSecondIslandOnFakeIslands, disablingObjectOfSecondIslandOnFakeIslands;
    public Vector3 islandStartPosition;
    public required MetaAttackDestroyTownManager metaAttackDestroyTownManager;
    public required MetaAttackShootManager metaAttackShootManager;
    public required MetaCameraController metaCameraController;
    public required Camera metaMapCamera, metaHitCamera, metaHitDestroyTownCamera, islandsCamera;
    public required Node metaAttackShootGameObject, metaAttackDestroyTownGameObject;
    public required NamesAndFlags namesAndFlags;

    /// <summary>The gold that the current attack pays.</summary>
    public int metaAttackGoldYield = 10;

    public bool IsOnFirstIsland => activeIslandIndex == 0;

    /// <summary>
    /// Strict form of GetActiveIsland for the getters below, which need an island: an index outside
    /// the list throws instead of giving null.
    /// </summary>
    private MetaIslandByAge ActiveIsland =>
        GetActiveIsland() ?? throw new InvalidOperationException($"No island has the index {activeIslandIndex}.");

    public MetaAttackManager ActiveAttack =>
        IsActiveMetaAttackTypeShoot() ? metaAttackShootManager : metaAttackDestroyTownManager;

    /// <summary>
    /// Needs at least two islands in the list. A remote price is written here, and
    /// ClaimAndSaveNextIsland checks and takes whatever stands here at the purchase.
    /// </summary>
    public int SecondIslandPrice
    {
        get => metaIslandByAges[SecondIsland].metaIslandBuyPrice;
        set => metaIslandByAges[SecondIsland].metaIslandBuyPrice = value;
    }

    /// <summary>Tells every listener to show that view.</summary>
    public void ChangeView(MetaState view) => onMetaStateChange?.Invoke(view);

    /// <summary>The island at <see cref="activeIslandIndex"/>; none when that lies outside the list.</summary>
    public MetaIslandByAge? GetActiveIsland() => metaIslandByAges.ElementAtOrDefault(activeIslandIndex);

    public List<PlayerBuilding> GetAllBuildingsForActiveIsland() => ActiveIsland.allBuildings;

    public List<PlayerBuilding> GetUnlockedBuildingsForActiveIsland() => ActiveIsland.unlockedBuildings;

    public PlayerBuilding GetMainBuildingForActiveIsland() => ActiveIsland.mainBuilding;

    public BalloonManager GetBalloonManagerForActiveIsland() => ActiveIsland.balloonManager;

    public PlayerBuilding GetFirstIslandMainBuilding() => metaIslandByAges[0].mainBuilding;

    public BalloonManager GetBalloonManagerForFirstIsland() => metaIslandByAges[0].balloonManager;

    public List<PlayerBuilding> GetAllBuildingsForAllIslands() => [.. metaIslandByAges.SelectMany(island => island.allBuildings)];

    public List<PlayerBuilding> GetAllUnlockedBuildingsForAllIslands() =>
        [.. metaIslandByAges.SelectMany(island => island.unlockedBuildings)];

    /// <summary>
    /// The text must match the enum name exactly, case included: "destroytown", or no record at
    /// all, means Shoot.
    /// </summary>
    public MetaAttackType GetActiveMetaAttackType() =>
        MetaRemoteConfigData.I.metaAttackOptions is { metaAttackType: nameof(MetaAttackType.DestroyTown) }
            ? MetaAttackType.DestroyTown
            : MetaAttackType.Shoot;

    public bool IsActiveMetaAttackTypeShoot() => GetActiveMetaAttackType() == MetaAttackType.Shoot;

    /// <summary>Whether there is a building to buy, or enough soldiers to fill the balloon.</summary>
    public bool IsMapAlertIconEnabled()
    {
        var balloon = GetBalloonManagerForActiveIsland();
        int waiting = GetUnlockedBuildingsForActiveIsland().Sum(building => building.armyProduction.soldiers.Count);
        // A balloon for 10 with 4 aboard needs 6 soldiers waiting. A full one needs 0, so it
        // lights the icon with nobody waiting.
        return buildingManager.CanPlayerPayForNextBuilding()
            || waiting >= balloon.balloonCapacity - balloon.onBalloonSoldierList.Count;
    }

    /// <summary>Buys the second island, if the gold is there.</summary>
    public void ClaimAndSaveNextIsland(bool isOnMapVisibleButton)
    {
        // The view changes even when the purchase below is refused.
        if (isOnMapVisibleButton)
            ChangeView(MetaState.Islands);

        activeIslandIndex = metaSaveManager.LoadMetaActiveIslandIndex();
        if (!IsOnFirstIsland || !UIManager.I.CanPayWithGold(SecondIslandPrice))
            return;

        UIManager.I.DecreaseGold(SecondIslandPrice);
        Tracker.I.Track("second_island_purchased");
        // Wins count for the active island alone, so the new one starts from 0. This must come
        // before SaveProgress, which stores the count.
        metaSaveManager.metaWarWinCount = 0;
        // Also sets activeIslandIndex, so the balloon and the set-up below are already the second
        // island's.
        metaSaveManager.SaveMetaActiveIslandIndex(SecondIsland);
        metaSaveManager.SaveProgress();
        GetBalloonManagerForActiveIsland().UpdateBalloonCapacity();
        InitializeActiveMetaIsland();
    }

    /// <summary>Brings the active island up under the map camera and sinks the others out of its sight.</summary>
    public void InitializeActiveMetaIsland()
    {
        if (GetActiveIsland() is not { } island)
            return;

        if (activeIslandIndex == SecondIsland)
            SecondIslandUnlockAnimations();

        // The active island sinks too, and is then placed outright. The drop adds up: an island
        // that waits through two calls lies 1000 lower.
        foreach (var other in metaIslandByAges)
            other.metaIslandObject.Position += Vector3.Down * WaitingDepth;

        island.metaIslandObject.LocalPosition = islandStartPosition;
        island.metaIslandObject.SetActive(true);
        // Assigned, not added, so repeated calls leave one handler.
        island.balloonManager.onBalloonFull = metaUIManager.ActivateAttackButton;
        buildingManager.InitBuildings();
    }

    public void SetNextBuildingUnlockableWhenMapVisible()
    {
        buildingManager.MakeNextBuildingUnlockWithPurchase();
        buildingManager.CheckAnyUnlockableBuildingForBuildButtons();
    }

    public void StartProducingArmyOnIslandBuildings(MetaIslandByAge island)
    {
        foreach (var building in island.allBuildings.Where(building => building.isArmyProductionStarted))
            building.armyProduction.StartProducingArmy();
    }

    protected override void OnCreate()
    {
        metaSaveManager.LoadSavedMetaData();
        activeIslandIndex = metaSaveManager.LoadMetaActiveIslandIndex();
        InitializeActiveMetaIsland();
        onMetaStateChange += OnMetaStateChange;
        // Clears earlier listeners so that one click makes one purchase attempt; false leaves the
        // view as it is.
        metaUIManager.secondIslandUnlockButton.RemoveAllListeners();
        metaUIManager.secondIslandUnlockButton.Clicked += () => ClaimAndSaveNextIsland(false);
        metaAttackShootGameObject.SetActive(IsActiveMetaAttackTypeShoot());
        metaAttackDestroyTownGameObject.SetActive(!IsActiveMetaAttackTypeShoot());
    }

    protected override void OnUpdate()
    {
        if (!RemoteConfigData.IsDebug || !Keyboard.WasPressed(Key.A))
            return;

        // Steps to the next island and wraps: with 2 islands, index 1 gives (1 + 1) % 2 = 0. The
        // call also sets activeIslandIndex, which the set-up then reads.
        metaSaveManager.SaveMetaActiveIslandIndex((activeIslandIndex + 1) % metaIslandByAges.Count);
        InitializeActiveMetaIsland();
    }

    protected override void OnDestroy() => onMetaStateChange -= OnMetaStateChange;

    private void OnMetaStateChange(MetaState view)
    {
        // Listeners run in the order they subscribed, so those before this one still see the old
        // state and have to go by their argument.
        state = view;
        if (view == MetaState.Attack)
        {
            // Counts as happened once the view opens, whatever the outcome.
            metaOnboarding.attackHappened = true;
            metaSaveManager.SaveAttackHappened(true);
        }
        else if (view == MetaState.MapVisible)
        {
            SetNextBuildingUnlockableWhenMapVisible();
            buildingManager.UpdateSendArmyButtonsOfBuildings();
        }
    }

    /// <summary>
    /// Runs at each set-up of the second island, so after a load as well as after the purchase.
    /// </summary>
    private void SecondIslandUnlockAnimations()
    {
        secondIslandOnFakeIslandsObject.Material = unlockedIslandMaterialsOnFakeIsland;
        var model = secondIslandOnFakeIslandsObject.Node;
        // Both targets are worked out before the sequence plays: a scale of 1 swells to 1.1 and
        // returns to 1.
        Tween.Sequence(model)
            .Append(model.ScaleTo(model.LocalScale * 1.1f, 0.2f))
            .Append(model.ScaleTo(model.LocalScale, 0.12f))
            .OnComplete(WidenMapBounds);

        enablingObjectOfSecondIslandOnFakeIslands.ForEach(node => node.SetActive(true));
        disablingObjectOfSecondIslandOnFakeIslands.ForEach(node => node.SetActive(false));
        // InitializeActiveMetaIsland switches the first island on again if it becomes the active
        // one.
        metaIslandByAges[0].metaIslandObject.SetActive(false);
    }

    private void WidenMapBounds()
    {
        var clamp = metaCameraController.cameraConstrainer;
        // Only Y, the lower bound, moves, from wherever it stands to -168; once it is there, a
        // later run changes nothing.
        Tween.Over(clamp, clamp.zPositionConstrain.Y, WidenedLowerBound, 2.5f, bound => clamp.zPositionConstrain.Y = bound);
    }
}
