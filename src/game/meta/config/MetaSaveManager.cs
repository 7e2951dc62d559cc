using Save;
using Yearmarch.Game.Meta.Buildings;
using Yearmarch.Game.Meta.Islands;

namespace Yearmarch.Game.Meta.Config;

/// <summary>Owns the stored progress of the island meta.</summary>
public sealed class MetaSaveManager : MetaComponent
{
    public const string unlockedBuildingsSaveKey = "unlockedBuildings";
    public const string metaWarWinCountSaveKey = "metaWarWinCount";
    public const string metaAttackHappenedSaveKey = "metaAttackHappened";
    public const string metaActiveIslandIndexSaveKey = "metaIslandIndex";
    public const string attackingIslandIndexSaveKey = "attackingIslandIndexSaveKey";
    public const string totalDestroyedEnemyIslandSaveKey = "totalDestroyedEnemyIslandSaveKey";

    /// <summary>Attacks won from the active island. Each makes its balloon larger.</summary>
    public int metaWarWinCount;

    private static int EnemyIslandCount => Meta.metaAttackDestroyTownManager.enemyIslandProperties.Count;

    public void LoadSavedMetaData()
    {
        LoadBuildings();
        LoadWarData();
    }

    public void LoadBuildings()
    {
        var buildings = Meta.GetAllBuildingsForAllIslands();
        foreach (var record in Store.Save.Get<List<BuildingSaveData>>(unlockedBuildingsSaveKey, []))
        {
            var building = buildings.Find(candidate => candidate.GetSaveName() == record.saveName);
            if (building is null || !Enum.IsDefined(record.buildingState))
                continue;

            building.SetBuildingState(record.buildingState);
            building.isArmyProductionStarted = record.isArmyProductionStarted;
        }
    }

    /// <summary>Goes by the buildings' states, since an island that is not the active one never lists its own.</summary>
    public void SaveBuildings() => Store.Save.Set(
        unlockedBuildingsSaveKey,
        Meta.GetAllBuildingsForAllIslands()
            .Where(building => building.BuildingState != BuildingState.Locked).Select(BuildingSaveData.Of).ToList());

    public void LoadWarData()
    {
        metaWarWinCount = Math.Max(Store.Save.Get(metaWarWinCountSaveKey, 0), 0);
        if (!Store.Save.Has(metaWarWinCountSaveKey))
            SaveWarData();
    }

    public void SaveWarData() => Store.Save.Set(metaWarWinCountSaveKey, metaWarWinCount);

    public bool LoadAttackHappened() => Store.Save.Get(metaAttackHappenedSaveKey, false);

    public void SaveAttackHappened(bool val) => Store.Save.Set(metaAttackHappenedSaveKey, val);

    public int LoadMetaActiveIslandIndex() =>
        Within(Store.Save.Get(metaActiveIslandIndexSaveKey, 0), Meta.metaIslandByAges.Count);

    public void SaveMetaActiveIslandIndex(int metaIslandIndex)
    {
        Meta.activeIslandIndex = metaIslandIndex;
        Store.Save.Set(metaActiveIslandIndexSaveKey, metaIslandIndex);
    }

    public int LoadAttackingIslandIndex()
    {
        int stored = Store.Save.Get(attackingIslandIndexSaveKey, 0);
        int index = Within(stored, EnemyIslandCount);
        if (index != stored)
            SaveAttackingIslandIndex(index);
        return index;
    }

    public void SaveAttackingIslandIndex(int islandIndex) =>
        Store.Save.Set(attackingIslandIndexSaveKey, Within(islandIndex, EnemyIslandCount));

    public int LoadTotalDestroyedEnemyIslandCount() => Store.Save.Get(totalDestroyedEnemyIslandSaveKey, 0);

    public void SaveTotalDestroyedEnemyIslandCount(int count) => Store.Save.Set(totalDestroyedEnemyIslandSaveKey, count);

    public void OnQuitSave() => SaveProgress();

    /// <summary>Called in the frame of each purchase and victory, so that it is stored in one write with its gold.</summary>
    public void SaveProgress()
    {
        SaveWarData();
        SaveBuildings();
    }

    protected override void OnCreate() => SaveManager.onQuitSave += OnQuitSave;

    protected override void OnDestroy() => SaveManager.onQuitSave -= OnQuitSave;

    private static int Within(int index, int count) => index >= 0 && index < count ? index : 0;
}
