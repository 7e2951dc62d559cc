using Yearmarch.Game.Core.Contacts;

namespace Yearmarch.Game.LevelObjects.Blockers;

/// <summary>Keeps a row of ally platforms out of the reach of shots until the crowd comes near.</summary>
public sealed class ObstacleRange : Component
{
    public required WallObstacleParent wallObstacleParent;

    protected override void OnStart() => SetTouchable(false);

    protected override void OnContactEnter(Collider other)
    {
        if (other.Node.Tag != Tags.Player)
            return;

        SetTouchable(true);
        Node.SetActive(false);
    }

    private void SetTouchable(bool isTouchable)
    {
        foreach (var platform in wallObstacleParent.platforms.Where(platform => platform.IsAlive))
            platform.platformCollider.Enabled = isTouchable;
    }
}
