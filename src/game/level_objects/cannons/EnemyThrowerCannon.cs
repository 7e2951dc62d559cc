/*
 * Differs from the friend-throwing cannon only in the pool key it gives its base class.
 */
using Yearmarch.Game.Run.Sound;

namespace Game.Scripts.Behaviours;

/// <summary>A cannon that throws enemies.</summary>
public sealed class EnemyThrowerCannon(Animator animator, Cue muzzle) : CharacterThrowerCannon(animator, muzzle)
{
    protected override string PoolKey => "enemy_basic_new";
}
