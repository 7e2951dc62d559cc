namespace Yearmarch.Game.Meta.Buildings;

/// <summary>A building of the player's islands. The type's name is part of its save name.</summary>
public sealed class PlayerBuilding : BaseBuilding
{
    protected override void Announce() => BuildingManager.onBuildingUnlocked?.Invoke(this);
}
