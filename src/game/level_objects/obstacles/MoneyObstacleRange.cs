namespace Yearmarch.Game.LevelObjects.Obstacles;

/// <summary>Keeps a group of banks closed to shots until the crowd has come near.</summary>
public sealed class MoneyObstacleRange : ApproachRange
{
    public required MoneyObstacleParent moneyObstacleParent;

    protected override void SetOpen(bool isOpen)
    {
        foreach (var bank in moneyObstacleParent.platforms)
            bank.isActive = isOpen;
    }
}
