using MetaProgression;
using Yearmarch.Game.Meta.Buildings;
using Yearmarch.Game.Meta.Islands;

namespace Yearmarch.Game.Meta.Map;

/// <summary>Shows on the islands overview the buildings that the player has built, and no others.</summary>
public sealed class OverviewBuildings : MetaStateListener
{
    /// <summary>For each island, the overview's house on each plot, in the order of the island's buildings.</summary>
    public required List<List<Node>> houses;

    public override void OnMetaStateChange(MetaState state)
    {
        if (state != MetaState.Islands)
            return;

        for (int island = 0; island < houses.Count; island++)
        {
            var buildings = Meta.metaIslandByAges[island].allBuildings;
            for (int plot = 0; plot < houses[island].Count; plot++)
                houses[island][plot].SetActive(buildings[plot].BuildingState == BuildingState.Purchased);
        }
    }
}
