using System.Globalization;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.Meta.Buildings;
using Yearmarch.Game.Meta.Islands;

namespace Yearmarch.Game.Meta.Config;

/// <summary>Lays the remote prices over the designer's. It must be created before the islands write their price tags.</summary>
public sealed class SetPricesOfBuilding : MetaComponent
{
    public required List<PlayerBuilding> buildingList1, buildingList2;

    protected override void OnCreate()
    {
        SetPrices(buildingList1, "meta_island_1_building_costs");
        SetPrices(buildingList2, "meta_island_2_building_costs");
        if (RemoteConfigUtils.GetRemoteIntValue("meta_island_2_unlock_cost", 0) is not 0 and var price)
            Meta.SecondIslandPrice = price;
    }

    /// <summary>
    /// A list counts only if it has a whole number for every building, so that no island is left half priced. Any whole
    /// number is a price: one dearer than a purse holds is never bought, and one below nothing pays the gold that the
    /// wallet holds.
    /// </summary>
    private static void SetPrices(List<PlayerBuilding> buildings, string key)
    {
        string[] parts = (BrindlexSDK.RemoteConfig.GetInstance().Get(key, null) ?? "").Split(',');
        if (parts.Length != buildings.Count || WholeNumbers(parts) is not { } prices)
            return;

        foreach (var (building, price) in buildings.Zip(prices))
            building.cost = price;
    }

    private static int[]? WholeNumbers(string[] parts)
    {
        var numbers = new int[parts.Length];
        for (int i = 0; i < parts.Length; i++)
        {
            if (!int.TryParse(parts[i], CultureInfo.InvariantCulture, out numbers[i]))
                return null;
        }

        return numbers;
    }
}
