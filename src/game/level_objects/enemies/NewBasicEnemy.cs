using Yearmarch.Game.LevelObjects.Enemies;
using Yearmarch.Game.Run.Crowd;

namespace Game.Scripts.Behaviours.Characters;

/// <summary>The foot soldier that a cannon can throw.</summary>
public sealed class NewBasicEnemy(EnemyRig rig) : EnemyBase(rig), ICanBeThrown
{
    public override string type => EnemyTypes.Basic;

    protected override string PoolKey => EnemyTemplates.NewBasic.Name;

    public void Fly(Vector3 position)
    {
        animator.SetTrigger("Fly");
        Node.Position = Node.Position.WithY(0);
        Node.JumpTo(position, 4, 1, 1.3f).Eased(Ease.Linear).OnComplete(Land);
    }

    public void Land() => animator.SetBool("IsLanding", true);

    /// <summary>The end of the landing animation: it finds its feet and turns to the crowd.</summary>
    public void OnLand()
    {
        Node.LocalMoveY(0, 0.1f);
        Node.RotateTo(Quaternion.Looking((Spawner.I.Node.Position - Node.Position).WithY(0)).ToEuler(), 0.5f);
    }
}
