namespace Yearmarch.Game.Meta.Attack.Town;

/// <summary>One enemy island and the buildings that can be struck on it.</summary>
public sealed record EnemyIslandProperties(Node islandObject, List<AttackButtonAndBuilding> attackButtonsAndBuildings)
{
    public override string ToString() => islandObject.Name;
}
