/*
 * Fills the list of soldiers waiting at a building, either one by one from the routine that
 * StartProducingArmy runs or in one go through SpawnArmyOnBuild. Both use ProduceSoldier, which
 * does nothing once the list has reached productionCapacity, so the capacity has to be set before
 * either can yield a soldier. GetCapacityByScenario takes that capacity from the field, from the
 * save or from the balloon of the active island.
 */
using Yearmarch.Game.Meta.Buildings;
using Yearmarch.Game.Meta.Config;
using Yearmarch.Game.Meta.Islands;

namespace Yearmarch.Game.Meta.Army;

/// <summary>Makes one building's soldiers, who line up in front of it.</summary>
public sealed class ArmyProduction : MetaComponent
{
    private const int WholeCapacity = 100;
    private const float SpawnScatter = 0.2f;
    private const int SoldiersPerRank = 5, Ranks = 2;
    private static readonly Vector2 RankSpacing = new(1.6f, 1.7f);

    public float productionTimeSeconds = 5;
    public int productionCapacity;
    public required BaseBuilding baseBuilding;
    public required Template soldierPrefab;

    /// <summary>Those who wait at the building, oldest first.</summary>
    public readonly List<Node> soldiers = [];

    private Routine? automaticArmySpawnerCoroutine;

    public void StartProducingArmy()
    {
        // Without this, a second call would leave two routines running and soldiers would come
        // twice as fast.
        StopProducingArmy();
        automaticArmySpawnerCoroutine = StartRoutine(Produce());
        baseBuilding.isArmyProductionStarted = true;
    }

    public void StopProducingArmy() => automaticArmySpawnerCoroutine?.Stop();

    public void ProduceSoldier()
    {
        if (IsFull())
            return;

        var door = baseBuilding.soldierSpawnPoint;
        // One flat offset serves both the door and the place in the rank, so the soldiers don't
        // stand in a perfect grid and start level with the door.
        var scatter = (Chance.Cosmetic.InsideUnitSphere() * SpawnScatter).WithY(0);
        var soldier = soldierPrefab.Instantiate(door.Position + scatter, Quaternion.Yaw(180), baseBuilding.Node);
        // The count before the soldier is added is his index. The eighth has index 7 and stands at
        // x = (7 % 5 - 2) * 1.6 = 0 and z = -1.7, in the second rank; index 10 is back at the
        // first place of the front rank.
        soldier.LocalMoveTo(door.LocalPosition + PlaceInRanks(soldiers.Count) + scatter, 0.4f);
        soldier.SetActive(baseBuilding.isArmyWaitingInFrontOfBuilding);
        soldiers.Add(soldier);
        baseBuilding.UpdateSoldierSprite();
    }

    /// <remarks>A share below 0 makes none, where one far below it wrapped round to millions of soldiers.</remarks>
    public void SpawnArmyOnBuild(int capacityPercentage)
    {
        // Whole-number division rounds down: 50 % of a capacity of 25 makes 12.
        int soldiers = Math.Clamp(capacityPercentage, 0, WholeCapacity) * productionCapacity / WholeCapacity;
        for (int left = soldiers; left > 0; left--)
            ProduceSoldier();
    }

    public void SetProductionCapacity() => productionCapacity = GetCapacityByScenario();

    /// <summary>In the scenario of 100 %, a building keeps for good the capacity that the balloon had at its purchase.</summary>
    public int GetCapacityByScenario()
    {
        if (MetaRemoteConfigData.I.GetActiveRemoteMetaScenario() is not { buildingStartSoldierPercentage: var percentage })
            return productionCapacity;

        Log.Info($"METAWAR {percentage}");
        if (percentage != WholeCapacity)
        {
            Log.Info($"METAWAR NOT 100{percentage}");
            return productionCapacity;
        }

        if (Store.Save.Get(GetProductionCapacitySaveKey(), 0) is > 0 and var stored)
            return stored;

        int capacity = Meta.GetBalloonManagerForActiveIsland().GetBalloonCapacity();
        Store.Save.Set(GetProductionCapacitySaveKey(), capacity);
        Log.Info($"METAWAR{capacity}");
        return capacity;
    }

    public string GetProductionCapacitySaveKey() => baseBuilding.GetSaveName() + "_ProductionCapacity";

    public bool IsFull() => soldiers.Count >= productionCapacity;

    public bool IsAnyReadySoldier() => soldiers.Count > 0;

    /// <summary>The forecourt holds two ranks; any more soldiers squeeze in among them.</summary>
    private static Vector3 PlaceInRanks(int index) => new(
        (index % SoldiersPerRank - SoldiersPerRank / 2) * RankSpacing.X, 0, -(index / SoldiersPerRank % Ranks) * RankSpacing.Y);

    private IEnumerator<Wait> Produce()
    {
        var circle = baseBuilding.soldierCircleFill;
        while (true)
        {
            // The clock runs on while the building is full, so a freed place is filled when the
            // current round ends, not a whole round later. productionTimeSeconds must be above 0,
            // or the routine would never reach its yield.
            for (float seconds = 0; seconds < productionTimeSeconds; seconds += Time.Delta)
            {
                circle.Fill = IsFull() ? 1 : seconds / productionTimeSeconds;
                yield return Wait.NextFrame;
            }

            ProduceSoldier();
        }
    }
}
