using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.Meta.Buildings;
using Yearmarch.Game.Meta.Islands;

namespace Yearmarch.Game.Meta.Config;

/// <summary>Lays the remote prices over the designer's. It must be created before the islands write their price tags.</summary>
public sealed class SetPricesOfBuilding : MetaComponent
{
    /// <summary>Any price that a whole number holds; one dearer than a purse can pay is only never bought.</summary>
    private static readonly PlayableAttribute Price = new(0, int.MaxValue, "a price below 0 shows as free and pays gold");

    public required List<PlayerBuilding> buildingList1, buildingList2;

    protected override void OnCreate()
    {
        SetPrices(buildingList1, "meta_island_1_building_costs");
        SetPrices(buildingList2, "meta_island_2_building_costs");
        if (RemoteConfigUtils.GetRemoteIntValue("meta_island_2_unlock_cost", 0, Price) is > 0 and var price)
            Meta.SecondIslandPrice = price;
    }

    /// <summary>A list counts only if it has a sound price for every building.</summary>
    private static void SetPrices(List<PlayerBuilding> buildings, string key)
    {
        string text = BrindlexSDK.RemoteConfig.GetInstance().Get(key, null) ?? "";
        int[] prices = [.. text.Split(',').Select(part => int.TryParse(part, out int price) ? price : -1)];
        if (prices.Length != buildings.Count || prices.Any(price => price < 0)
            || !RemoteConfigUtils.IsPlayable(key, prices.Select(price => (double)price), Price))
            return;

        foreach (var (building, price) in buildings.Zip(prices))
            building.cost = price;
    }
}
