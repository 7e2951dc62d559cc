using Yearmarch.Game.Run.Sound;

namespace Game.Scripts.Behaviours;

/// <summary>A cannon that throws allies, who join the crowd when it reaches them.</summary>
public sealed class FriendThrowerCannon(Animator animator, Cue muzzle) : CharacterThrowerCannon(animator, muzzle)
{
    protected override string PoolKey => "collectibleEnemy";
}
