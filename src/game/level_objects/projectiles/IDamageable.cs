namespace Yearmarch.Game.LevelObjects.Projectiles;

/// <summary>Something that shots can hit. A shot carries no damage: the target decides what one hit costs.</summary>
public interface IDamageable
{
    void Hit();

    void Die();
}
