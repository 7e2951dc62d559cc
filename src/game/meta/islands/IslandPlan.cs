using Yearmarch.Game.Meta.Buildings;

namespace Yearmarch.Game.Meta.Islands;

/// <summary>One of the player's islands, as the catalog describes it.</summary>
/// <param name="Name">What the overview calls it.</param>
/// <param name="Model">The land with its paths and trees.</param>
/// <param name="Price">In gold.</param>
/// <param name="Soldier">The figure that its buildings make.</param>
/// <param name="Balloon">Where the balloon is moored.</param>
/// <param name="BalloonCapacity">Before the first victory.</param>
/// <param name="CapacityPerWin">What each victory adds.</param>
/// <param name="Buildings">In the order of their sale; the first is the main building.</param>
public sealed record IslandPlan(
    string Name,
    string Model,
    int Price,
    string Soldier,
    Vector3 Balloon,
    int BalloonCapacity,
    int CapacityPerWin,
    BuildingPlan[] Buildings)
{
    public static IslandPlan[] All => Assets.Shared<IslandPlan[]>("catalog/islands.json");
}
