namespace Yearmarch.Game.Meta.Attack.Battle;

/// <summary>The battles of one of the player's islands, as the catalog describes them.</summary>
public sealed record BattlefieldPlan(string Scenery, Color Ground, Color Road, BattlefieldPlan.Level[] Levels)
{
    /// <param name="Enemies">How many must fall.</param>
    /// <param name="Hits">How many shots of an army without upgrades each takes.</param>
    /// <param name="Gold">What the victory pays.</param>
    /// <param name="Gates">How far right of the middle each gate of the enemy's wall is.</param>
    public sealed record Level(int Enemies, int Hits, int Gold, float[] Gates);
}
