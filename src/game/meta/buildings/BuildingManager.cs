/*
 * Sells the active island's buildings in list order and starts their soldiers. A purchase comes
 * from the onBuild event or from a click on the building, and both ways end in BuildBuilding,
 * which takes the gold, unlocks, puts the next building up for sale and saves. InitBuildings has
 * to run for an island first, because it shows the stored states and connects the click handlers.
 * The buildings announced through onBuildingUnlocked are gathered in the island's unlocked list.
 */
using Managers;
using MetaProgression;
using Tracking;
using Yearmarch.Game.Meta.Config;
using Yearmarch.Game.Meta.Islands;
using Yearmarch.Game.Meta.Map;

namespace Yearmarch.Game.Meta.Buildings;

/// <summary>Sells the buildings of the active island, one after another.</summary>
public sealed class BuildingManager : MetaComponent
{
    /// <summary>Asks to buy the building that is for sale; true when a video has paid for it.</summary>
    public static Action<bool>? onBuild;

    /// <summary>Raised when a building comes up for sale, and when it is bought.</summary>
    public static Action<PlayerBuilding>? onBuildingUnlocked;

    public required Template buildingBuildParticle;

    private static List<PlayerBuilding> Buildings => Meta.GetAllBuildingsForActiveIsland();

    private static MetaUIManager Screens => Meta.metaUIManager;

    public void InitBuildings()
    {
        foreach (var building in Buildings)
        {
            building.Init();
            // The method may run again for the same buildings, so the earlier handler is removed
            // before a new one is added.
            building.unlockWithClickOnBuildingButton.RemoveAllListeners();
            building.unlockWithClickOnBuildingButton.Clicked += () => BuildClickedBuilding(building);
            Meta.metaCameraController.MakeObjectLookAtMetaCamera(building.priceFrame);
            // Buildings not yet bought get their production started by BuildBuilding instead.
            if (building.BuildingState == BuildingState.Purchased)
                building.armyProduction.StartProducingArmy();
        }

        // IsAllBuildingsUnlocked stands first because it also acts: on a finished island it calls
        // DisableSecondIslandUI, which a true CanAttack in front would skip.
        if (IsAllBuildingsUnlocked() || Screens.CanAttack())
            Screens.DisableBuildButtons();
        Screens.UpdateAttackButtonActive();
    }

    public void BuildNextBuilding(bool isFromRewardedButton)
    {
        // A video stands in for the gold, so only the other purchases are checked against the
        // cost. With nothing for sale the call does nothing.
        if (GetNextBuildingWithState(BuildingState.UnlockedForPurchase) is { } next && (isFromRewardedButton || CanPayFor(next)))
            BuildBuilding(next, isFromRewardedButton);
    }

    public void BuildClickedBuilding(BaseBuilding building)
    {
        // The handler stays on the button after the sale, so map, state and gold are tested at
        // each click.
        if (Meta.state == MetaState.MapVisible && building.BuildingState == BuildingState.UnlockedForPurchase
            && CanPayFor(building))
            BuildBuilding(building, false);
    }

    public void BuildBuilding(BaseBuilding building, bool isFromRewarded)
    {
        // The gold is taken without a check, so callers must have tested CanPayFor.
        if (!isFromRewarded)
        {
            Device.Current.Vibrate(Haptic.Soft);
            UIManager.I.DecreaseGold((int)building.cost);
        }

        Tracker.I.TrackIslandBuildingPurchase(building.GetSaveName(), Meta.activeIslandIndex);
        // Unlock has to come before MakeNextBuildingUnlockWithPurchase, which puts nothing up for
        // sale while this building still counts as being for sale. It also sets the capacity
        // before soldiers are spawned.
        building.Unlock(initFromSavedState: false);
        PlayBuildEffect(building.Node);
        MakeNextBuildingUnlockWithPurchase();
        // Starting soldiers need an active scenario, and the first island's main building gets
        // none.
        if (MetaRemoteConfigData.I.GetActiveRemoteMetaScenario() is { } scenario && building != Meta.GetFirstIslandMainBuilding())
            building.armyProduction.SpawnArmyOnBuild(scenario.buildingStartSoldierPercentage);

        building.armyProduction.StartProducingArmy();
        Screens.ShowMainAction();
        Meta.metaSaveManager.SaveProgress();
    }

    /// <summary>
    /// Does nothing while a building is for sale or when none is locked, so it may be called
    /// repeatedly. From Purchased, Locked, Locked it puts the second building up; another call then
    /// changes nothing.
    /// </summary>
    public void MakeNextBuildingUnlockWithPurchase()
    {
        if (GetNextBuildingWithState(BuildingState.UnlockedForPurchase) is not null
            || GetNextBuildingWithState(BuildingState.Locked) is not { } next)
            return;

        next.UnlockForPurchase();
        Meta.metaSaveManager.SaveBuildings();
    }

    /// <summary>
    /// Takes the first match, which makes the list's order the order of sale; null when no building
    /// has the state.
    /// </summary>
    public PlayerBuilding? GetNextBuildingWithState(BuildingState state) =>
        Buildings.Find(building => building.BuildingState == state);

    public bool CanPlayerPayForNextBuilding() =>
        GetNextBuildingWithState(BuildingState.UnlockedForPurchase) is { } next && CanPayFor(next);

    /// <summary>Whether the whole island is built, which also opens the way to the next one.</summary>
    public bool IsAllBuildingsUnlocked()
    {
        // Asking has an effect of its own when the answer is true. An empty list also counts as
        // built, since TrueForAll finds nothing against it.
        bool isBuilt = Buildings.TrueForAll(building => building.BuildingState == BuildingState.Purchased);
        if (isBuilt)
            Screens.DisableSecondIslandUI();
        return isBuilt;
    }

    public void CheckAnyUnlockableBuildingForBuildButtons()
    {
        if (!Buildings.Exists(building => building.BuildingState != BuildingState.Purchased && building.IsLevelEnoughToUnlock()))
            Screens.DisableBuildButtons();
    }

    public void CheckSecondIslandAlertIconEnable()
    {
        // The check runs before the icon and canvas are set, so these two lines have the last word
        // over what DisableSecondIslandUI does.
        bool isOnOffer = IsAllBuildingsUnlocked() && Meta.IsOnFirstIsland;
        Screens.islandsAlertIcon.SetActive(isOnOffer);
        Screens.secondIslandUnlockCanvas.SetActive(isOnOffer && Meta.state == MetaState.Islands);
    }

    public void AddUnlockedBuildingToList(PlayerBuilding building)
    {
        // A building is announced when it comes up for sale and again when it is bought, so the
        // same one can arrive twice; it is listed once.
        var unlocked = Meta.GetUnlockedBuildingsForActiveIsland();
        if (!unlocked.Contains(building))
            unlocked.Add(building);
    }

    public void UpdateSendArmyButtonsOfBuildings() =>
        Meta.GetUnlockedBuildingsForActiveIsland().ForEach(building => building.UpdateSendArmyButtonEnabled());

    /// <summary>
    /// Compares the full key from GetSaveName, type name included; null when no unlocked building
    /// has it.
    /// </summary>
    public BaseBuilding? GetPlayerBuildingBySaveName(string saveName) =>
        Meta.GetAllUnlockedBuildingsForAllIslands().Find(building => building.GetSaveName() == saveName);

    public void PlayBuildParticle(Node at) =>
        buildingBuildParticle.Instantiate(at.Position + Vector3.Up * 2, Quaternion.Identity);

    protected override void OnCreate()
    {
        // The events are static and outlive this component, so OnDestroy must take both handlers
        // off, or a destroyed manager would still be called.
        onBuild += BuildNextBuilding;
        onBuildingUnlocked += AddUnlockedBuildingToList;
    }

    protected override void OnDestroy()
    {
        onBuild -= BuildNextBuilding;
        onBuildingUnlocked -= AddUnlockedBuildingToList;
    }

    private static bool CanPayFor(BaseBuilding building) => UIManager.I.CanPayWithGold(building.cost);

    private void PlayBuildEffect(Node building)
    {
        PlayBuildParticle(building);
        // Read before the tweens start, so that the bounce ends where the building stood. From
        // scale 1 and height 2 it goes to 1.25 and 2.4 in 0.1 seconds, then back in 0.15; at
        // height 0 only the scale changes.
        var (scale, height) = (building.LocalScale, building.LocalPosition.Y);
        Tween.Sequence(building)
            .Append(building.ScaleTo(scale * 1.25f, 0.1f))
            .Join(building.LocalMoveY(height * 1.2f, 0.1f))
            .Append(building.ScaleTo(scale, 0.15f))
            .Join(building.LocalMoveY(height, 0.15f));
    }
}
