using Yearmarch.Game.Core.Contacts;

namespace Yearmarch.Game.LevelObjects.Obstacles;

/// <summary>A zone before a group of targets, which keeps them closed to shots until the crowd has entered it.</summary>
public abstract class ApproachRange : Component
{
    protected abstract void SetOpen(bool isOpen);

    protected override void OnStart() => SetOpen(false);

    protected override void OnContactEnter(Collider other)
    {
        if (other.Node.Tag != Tags.Player)
            return;

        SetOpen(true);
        Node.SetActive(false);
    }
}
