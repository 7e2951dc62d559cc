namespace Yearmarch.Game.Meta.Attack.Town;

/// <summary>An enemy island, as the catalog describes it.</summary>
public sealed record EnemyIslandPlan(string Model, EnemyIslandPlan.Target[] Buildings)
{
    /// <param name="Name">Its model's name after "building_"; unique on its island.</param>
    /// <param name="At">Its place on the island.</param>
    /// <param name="Gold">What striking it pays.</param>
    /// <param name="Marked">The tutorial points at it.</param>
    public sealed record Target(string Name, Vector3 At, int Gold, bool Marked = false);
}
