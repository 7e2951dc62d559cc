using Yearmarch.Game.Core.Contacts;

namespace Yearmarch.Game.LevelObjects.Obstacles;

/// <summary>Keeps a group of banks closed to shots until the crowd has come near.</summary>
public sealed class MoneyObstacleRange : Component
{
    public required MoneyObstacleParent moneyObstacleParent;

    protected override void OnStart() => SetBanksOpen(false);

    protected override void OnContactEnter(Collider other)
    {
        if (other.Node.Tag != Tags.Player)
            return;

        SetBanksOpen(true);
        Node.SetActive(false);
    }

    private void SetBanksOpen(bool open)
    {
        foreach (var bank in moneyObstacleParent.platforms)
            bank.isActive = open;
    }
}
