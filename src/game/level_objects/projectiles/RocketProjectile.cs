/*
 * Widens the rocket's collider when it explodes. The flight size is read once in OnCreate and put
 * back at each enabling, or a reused rocket would start out swollen.
 */
namespace Yearmarch.Game.LevelObjects.Projectiles;

/// <summary>A rocket, whose collider swells to the size of its blast.</summary>
public sealed class RocketProjectile : ExplodingProjectile
{
    public required BoxCollider collider;
    public Vector3 explosionSize = new(3);

    private Vector3 flightSize;

    protected override void OnCreate() => flightSize = collider.Size;

    protected override void OnEnable()
    {
        collider.Size = flightSize;
        base.OnEnable();
    }

    protected override void Explode()
    {
        base.Explode();
        collider.Size = explosionSize;
    }
}
