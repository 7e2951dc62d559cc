using Yearmarch.Game.Core.Contacts;
using Yearmarch.Game.Run.Flow;

namespace Yearmarch.Game.LevelObjects.Enemies;

/// <summary>A zone round an enemy that sets it off, once, when the running crowd is in it.</summary>
public abstract class EnemyZone : Component
{
    public virtual void Initialize() => Node.SetActive(true);

    /// <summary>False when the enemy has no use for the news; the zone then stays on.</summary>
    protected abstract bool Alert();

    protected override void OnContactEnter(Collider other) => Notice(other);

    // A crowd may stand in the zone before its run begins.
    protected override void OnContactStay(Collider other) => Notice(other);

    private void Notice(Collider other)
    {
        if (other.Node.Tag == Tags.Player && GameControl.I.isLevelStarted && Alert())
            Node.SetActive(false);
    }
}
