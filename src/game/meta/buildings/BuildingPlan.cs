namespace Yearmarch.Game.Meta.Buildings;

/// <summary>One building of an island, as the catalog describes it.</summary>
/// <param name="Name">Its save name, and its model's after "building_".</param>
/// <param name="At">Its plot on the island.</param>
/// <param name="Cost">In gold.</param>
/// <param name="Soldiers">How many can wait at it.</param>
/// <param name="Seconds">What one soldier takes to make.</param>
public sealed record BuildingPlan(string Name, Vector3 At, int Cost, int Soldiers, float Seconds);
