/*
 * Holds a building's state and shows the look that belongs to it. Init replays a state set
 * beforehand with SetBuildingState, through the same methods that a sale uses. Those methods go
 * through Show, which sets state and look together, and the ones for sale and purchase then call
 * the subclass's Announce.
 */
using Tracking;
using Yearmarch.Game.Meta.Islands;
using Yearmarch.Game.Run.Sound;

namespace Yearmarch.Game.Meta.Buildings;

/// <summary>One building with its three looks: locked, for sale and built.</summary>
public abstract partial class BaseBuilding : MetaComponent
{
    public float cost;
    public required Node meshObjects, lockedMeshObjects, unlockedForPurchaseMeshObjects;
    public required Button unlockWithClickOnBuildingButton;
    public required string saveName;
    public required Node priceFrame;
    public required Label priceText;

    public BuildingState BuildingState { get; private set; }

    /// <summary>Shows the building in the state that it has.</summary>
    public void Init()
    {
        // A stored purchase takes the same path as a new one, so capacity, sound and announcement
        // happen here too; the flag only holds back the purchase tracking.
        if (BuildingState == BuildingState.Purchased)
            Unlock(initFromSavedState: true);
        else if (BuildingState == BuildingState.UnlockedForPurchase)
            UnlockForPurchase();
        else
            Lock();

        priceText.Text = cost <= 0 ? "Free" : $"{cost:F0}";
        UpdateSoldierSprite();
    }

    public void Lock() => Show(BuildingState.Locked);

    public void UnlockForPurchase()
    {
        Show(BuildingState.UnlockedForPurchase);
        Announce();
    }

    public void Unlock(bool initFromSavedState)
    {
        SoundManager.onGate?.Invoke();
        if (!initFromSavedState)
            Tracker.I.Track("meta_building_unlocked");

        // The state changes before the announcement, so whoever hears it finds the building
        // already purchased.
        Show(BuildingState.Purchased);
        armyProduction.SetProductionCapacity();
        UpdateSoldierSprite();
        Announce();
    }

    /// <summary>Sets the state and leaves the look as it is.</summary>
    public void SetBuildingState(BuildingState state) => BuildingState = state;

    public bool IsLevelEnoughToUnlock() => true;

    /// <summary>
    /// The key starts with the run-time type, so a PlayerBuilding saved as "barn" gives
    /// "PlayerBuilding_barn". Renaming the class or the save name changes the key. A missing name
    /// is logged, not refused.
    /// </summary>
    public string GetSaveName()
    {
        if (saveName.Length == 0)
            Log.Error($"save name is not set for {Node.Name}");
        return $"{GetType().Name}_{saveName}";
    }

    /// <summary>Tells that the building has come up for sale or has been bought.</summary>
    protected abstract void Announce();

    private void Show(BuildingState state)
    {
        BuildingState = state;
        lockedMeshObjects.SetActive(state == BuildingState.Locked);
        unlockedForPurchaseMeshObjects.SetActive(state == BuildingState.UnlockedForPurchase);
        meshObjects.SetActive(state == BuildingState.Purchased);
    }
}
