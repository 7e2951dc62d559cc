using Yearmarch.Game.Core.Contacts;

namespace Yearmarch.Game.LevelObjects.LevelEnd;

/// <summary>The banner over the best row of towers. It bursts as the crowd passes, or it would come before the camera.</summary>
public sealed class HighScoreBoard : Component
{
    public required Node banner;

    protected override void OnContactEnter(Collider other)
    {
        if (other.Node.Tag != Tags.Player)
            return;

        banner.ScaleTo(0, 0.3f).Eased(Ease.InBack).OnComplete(() => Effect.Named("level_up").Play(banner.Position, 2));
    }
}
