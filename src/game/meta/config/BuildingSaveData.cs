/*
 * Copies a building's save name, state and production flag into one value, so records with equal
 * fields compare as equal.
 */
using Yearmarch.Game.Meta.Buildings;

namespace Yearmarch.Game.Meta.Config;

/// <summary>What is stored of one building.</summary>
public readonly record struct BuildingSaveData(string saveName, BuildingState buildingState, bool isArmyProductionStarted)
{
    public static BuildingSaveData Of(BaseBuilding building) =>
        new(building.GetSaveName(), building.BuildingState, building.isArmyProductionStarted);
}
