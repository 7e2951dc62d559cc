/*
 * Defines the pools for shots, hit effects and muzzle flashes, and takes objects from them by
 * name. Play and PlayHit both end in Spawn, which needs the pools from Create to be known to the
 * pool manager.
 */
using Tessmark.PoolManager;

namespace Yearmarch.Game.LevelObjects.Projectiles;

/// <summary>The three ring pools that shots and their effects come from.</summary>
public static class ShotPools
{
    public const string Projectiles = "projectiles";
    public const string Effects = "effects";
    public const string Flashes = "projectileParticles";

    /// <summary>A new scene's pools. An effect's particles outlive its object, so a few objects are enough.</summary>
    public static List<Pool> Create() =>
    [
        new() { name = Projectiles, poolLimit = 500 },
        new() { name = Effects, poolLimit = 24, autoDespawnEnabled = true, despawnDelaySeconds = 1.5f },
        new() { name = Flashes, poolLimit = 32, autoDespawnEnabled = true, despawnDelaySeconds = 0.5f },
    ];

    /// <summary>
    /// Throws on an unknown pool name instead of returning null, so callers can use the node at
    /// once.
    /// </summary>
    public static Node Spawn(string poolName, Template template) =>
        (TessmarkPoolManager.I.GetPool(poolName) ?? throw new InvalidOperationException($"The scene has no pool \"{poolName}\"."))
        .Spawn(template).SpawnedGO;

    public static void Play(string poolName, Template<ParticleEffect> template, Vector3 position, Quaternion rotation)
    {
        var node = Spawn(poolName, template);
        node.Position = position;
        node.Rotation = rotation;
        // Started last, once the node stands where the effect belongs.
        node.Require<ParticleEffect>().Play();
    }

    /// <summary>
    /// The effect appears at the shot's position but ignores its rotation; a null hit spawns
    /// nothing.
    /// </summary>
    public static void PlayHit(Template<ParticleEffect>? hit, Node shot)
    {
        if (hit is not null)
            Play(Effects, hit, shot.Position, Quaternion.Identity);
    }
}
