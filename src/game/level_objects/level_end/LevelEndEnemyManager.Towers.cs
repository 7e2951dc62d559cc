/*
 * Builds the tower ending: rows of three towers, the road under them and the goal behind the last
 * row. GenerateTowerEndLevel relies on TakePlace having moved the manager to the level end, as
 * rows and road are measured in its space. It raises the towers, marks the best row reached, lays
 * road up to the place after the last row, and sets the goal there according to whether the
 * level-end meta is active.
 */
using Game.Scripts.Village;
using Managers;
using Save;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.LevelGeneration.Building;
using Yearmarch.Game.LevelGeneration.Pools;
using Yearmarch.Game.LevelObjects.Blockers;
using Yearmarch.Game.Run.Roads;

namespace Yearmarch.Game.LevelObjects.LevelEnd;

// The rows of towers. All is laid out in the level end's own space, so it may face any way.
public sealed partial class LevelEndEnemyManager
{
    private const float FirstTowerRow = 30;
    private const float TowerRowSpacing = 10;
    private const float TowerSpacing = 3.3f;
    private const float TowerScale = 1.4f;
    private const float ConstructionLift = 0.525f;

    /// <summary>Keeps a rounding error from adding a whole piece of road.</summary>
    private const float RoadSlack = 0.01f;

    public required VillageManager villageManager;

    public void GenerateTowerEndLevel()
    {
        var towers = Node.Child("TowerLevelEnd");
        var roads = Node.Child("ExtendedRoads");
        int rows = Math.Max(RemoteConfigData.TowerLevelEndTowerCount, 0);
        // With 10 rows, a best of 12 is wiped, a best of 10 is kept but gets no board because the
        // goal takes that place, and a best of 4 puts the board at 30 + 4 * 10 = 70.
        if (rows < SaveManager.I.TowerLevelEndHighScore)
            SaveManager.I.TowerLevelEndHighScore = 0;

        RaiseTowers(towers, rows);
        if (SaveManager.I.TowerLevelEndHighScore is > 0 and int best && best < rows)
            Put("Prefabs/HighScoreBoard", towers, RowPlace(best));

        var roadEnd = ExtendRoad(roads, RowPlace(rows).Z);
        if (RemoteConfigData.LevelEndMetaActive)
        {
            Put("Prefabs/TowerLevelEndConstructionArea", roads, roadEnd + Vector3.Up * ConstructionLift)
                .Require<TowerLevelEndConstructionArea>().Init(villageManager.GetNextConstructionAsset());
            Put("Prefabs/TowerLevelEnd_FinishPoint", towers, RowPlace(rows));
        }
        else
        {
            Put("Prefabs/TowerLevelEnd_FakeFinal", towers, Vector3.Forward * roadEnd.Z);
        }

        if (LevelGenerationManager.I.CurrentLevelObject is { } level)
            roads.SetParent(level.Children[0]);
    }

    private static Vector3 RowPlace(int row) => Vector3.Forward * (FirstTowerRow + TowerRowSpacing * row);

    private static Node Put(string resource, Node parent, Vector3 place)
    {
        var template = Resources.Load(resource) ?? throw new InvalidOperationException($"There is no template \"{resource}\".");
        return template.Instantiate(parent.ToWorld(place), parent.Rotation, parent);
    }

    private void RaiseTowers(Node parent, int rows)
    {
        var pool = PoolManager.Instance.Require<AllyPlatform>(BlockerTemplates.Tower.Name);
        var values = RemoteConfigData.LevelEndTowerValues;
        float factor = villageManager.GetTowerHealthMultiplier() * RemoteConfigData.TowerHealthMultiplier;
        for (int row = 0; row < rows; row++)
        {
            for (int column = -1; column <= 1; column++)
            {
                var tower = pool.Spawn(parent, false);
                tower.SetTransform(parent.ToWorld(RowPlace(row).WithX(column * TowerSpacing)), parent.Rotation, new(TowerScale));
                // Rows beyond the configured values reuse the last one: with three values, row 5
                // takes values[2]. The list needs at least one value as soon as there is a row.
                tower.health = Scalar.RoundToInt(factor * values[Math.Min(row, values.Count - 1)]);
                tower.SetTowerIndex(row, LevelManager.levelCount);
                tower.OnDataApplied();
            }
        }
    }

    /// <summary>Lays road until it is at least that long, and returns where it then ends.</summary>
    private Vector3 ExtendRoad(Node parent, float length)
    {
        Log.Info($"LastRoad {LevelEndController.I?.FindClosestRoad()}");
        var pool = PoolManager.Instance.Require<Road>(RoadTemplates.Straight.Name);
        // FindRoadEnd answers in the manager's space while the loop converts through the parent,
        // so the parent must sit unmoved and unturned in the manager.
        var end = FindRoadEnd();
        // A road that already reaches far enough gets no new piece: 129.995 passes for 130. The
        // loop ends only because a piece's end pivot lies ahead of its start.
        while (end.Z + RoadSlack < length)
        {
            var road = pool.Spawn(parent, parent.ToWorld(end), parent.Rotation);
            end = parent.ToLocal(road.endPivot.Position);
        }

        return end;
    }
}
