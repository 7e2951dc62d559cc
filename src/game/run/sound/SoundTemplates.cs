/*
 * Builds the node that holds the SoundManager together with its sound sources, all added to that
 * same node and looked up by clip name. The manager's sources and limits are required members, so
 * a new one must also be set here. The limits let two fire clips and three hit clips start before
 * PlayInBurst drops more.
 */
namespace Yearmarch.Game.Run.Sound;

/// <summary>The scene object that plays the game's sound effects.</summary>
public static class SoundTemplates
{
    public static readonly Template<SoundManager> Manager = new("SoundManager", node => node.Add(new SoundManager
    {
        buttonClick = Source(node, "button_click"),
        levelWin = Source(node, "level_win"),
        gate = Source(node, "gate"),
        upgradeAge = Source(node, "upgrade_age"),
        downgradeAge = Source(node, "downgrade_age"),
        collectAllySound = Source(node, "collect_ally"),
        fire = Source(node, "fire"),
        maxFireSoundCount = 2,
        maxHitSoundCount = 3,
        arrowHit = Source(node, "arrow_hit"),
        rifleHit = Source(node, "rifle_hit"),
        shotgunHit = Source(node, "shotgun_hit"),
        laserHit = Source(node, "laser_hit"),
        enemyDeath = Source(node, "enemy_death"),
        barrelExplosion = Source(node, "barrel_explosion"),
        obstacleButton = Source(node, "obstacle_button"),
    }));

    /// <summary>
    /// Each call adds a separate source, so every field of the manager has one to itself.
    /// </summary>
    private static SoundSource Source(Node node, string name) =>
        node.Add(new SoundSource { Sound = Engine.Audio.Sound.Named(name) });
}
