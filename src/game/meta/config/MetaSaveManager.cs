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

    // The records of the save that fit no building and have been logged in this run.
    private static readonly HashSet<BuildingSaveData> Reported = [];

    private static int EnemyIslandCount => Meta.metaAttackDestroyTownManager.enemyIslandProperties.Count;

    public void LoadSavedMetaData()
    {
        LoadBuildings();
        LoadWarData();
    }

    /// <summary>Sets each building that has a record to its stored state. A record that fits none is logged once a run.</summary>
    public void LoadBuildings()
    {
        var buildings = Meta.GetAllBuildingsForAllIslands();
        foreach (var record in StoredBuildings())
        {
            if (BuildingOf(record, buildings) is not { } building)
            {
                ReportUnplaced(record, buildings);
                continue;
            }

            building.SetBuildingState(record.buildingState);
            building.isArmyProductionStarted = record.isArmyProductionStarted;
        }
    }

    /// <summary>
    /// Goes by the buildings' states, since an island that is not the active one never lists its own. A stored record that
    /// fits no building is kept as it stands after them, so that a file from another version or edited by hand loses nothing.
    /// </summary>
    public void SaveBuildings()
    {
        var buildings = Meta.GetAllBuildingsForAllIslands();
        var unplaced = StoredBuildings().Where(record => BuildingOf(record, buildings) is null);
        Store.Save.Set(
            unlockedBuildingsSaveKey,
            buildings.Where(building => building.BuildingState != BuildingState.Locked).Select(BuildingSaveData.Of)
                .Concat(unplaced).ToList());
    }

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

    private static List<BuildingSaveData> StoredBuildings() =>
        Store.Save.Get<List<BuildingSaveData>>(unlockedBuildingsSaveKey, []);

    /// <summary>The building that the record is of, when there is one and the game knows its state.</summary>
    private static PlayerBuilding? BuildingOf(BuildingSaveData record, List<PlayerBuilding> buildings) =>
        Enum.IsDefined(record.buildingState)
            ? buildings.Find(candidate => candidate.GetSaveName() == record.saveName)
            : null;

    private static void ReportUnplaced(BuildingSaveData record, List<PlayerBuilding> buildings)
    {
        if (!Reported.Add(record))
            return;

        var why = buildings.Exists(candidate => candidate.GetSaveName() == record.saveName)
            ? $"its state {(int)record.buildingState} is none that the game knows"
            : "no building has that name";
        Log.Warning($"The saved building \"{record.saveName}\" cannot be placed, as {why}; it is kept in the save as it stands.");
    }
}
