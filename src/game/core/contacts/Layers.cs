namespace Yearmarch.Game.Core.Contacts;

/// <summary>The layers that nodes lie on, and which of them touch.</summary>
public static class Layers
{
    /// <summary>
    /// Gates, pick-ups, buttons and whatever else the crowd, enemies and shots may all meet. Not each other, though.
    /// </summary>
    public const int Default = 0;

    /// <summary>The wide zones in which enemies notice the crowd root. The enemies inside them go unnoticed.</summary>
    public const int EnemyRange = 4;

    /// <summary>Floors and backdrops that only rays look for.</summary>
    public const int Ground = 5;

    /// <summary>Ranges and markers that watch for the crowd root or for enemies; members and shots pass unnoticed.</summary>
    public const int Zone = 6;

    /// <summary>The ramp's support shooters, who queue up behind each other.</summary>
    public const int Supporter = 7;

    /// <summary>Stops shots.</summary>
    public const int Enemy = 8;

    /// <summary>The crowd root, and the camera rig that turns at the same markers.</summary>
    public const int Player = 9;

    /// <summary>The members of the crowd.</summary>
    public const int Crowd = 10;

    /// <summary>Stops shots, and cannot harm a crowd that has just been revived.</summary>
    public const int Obstacle = 11;

    /// <summary>Shots that follow a moving target: the only ones that other shots can run into.</summary>
    public const int FollowingProjectile = 12;

    /// <summary>The shots of the crowd and its pet.</summary>
    public const int Projectile = 13;

    public const int EnemyProjectile = 14;

    /// <summary>What the island tutorial shows above its dimmed screen.</summary>
    public const int MetaOnboardingObject = 15;

    /// <summary>The scenery and soldiers of the islands, which the camera of the run does not have to consider.</summary>
    public const int Islands = 16;

    /// <summary>The models that the shop and the showcase show among their widgets.</summary>
    public const int Stage = 20;

    private static readonly (int Layer, LayerMask Touches)[] Matrix =
    [
        (Player, LayerMask.Of(Default, Zone, EnemyRange, Enemy, Obstacle)),
        (Crowd, LayerMask.Of(Default, Enemy, Obstacle, EnemyProjectile)),
        (Enemy, LayerMask.Of(Default, Zone, Obstacle)),
        (Projectile, LayerMask.Of(Default, Enemy, Obstacle, FollowingProjectile)),
        (FollowingProjectile, LayerMask.Of(Default, Enemy, Obstacle)),
        (Supporter, LayerMask.Of(Supporter, Default, Zone)),
    ];

    /// <summary>Lets the game's pairs of layers touch, and no others.</summary>
    public static void Configure(PhysicsWorld world)
    {
        for (var layer = 0; layer < LayerMask.LayerCount; layer++)
        {
            for (var other = layer; other < LayerMask.LayerCount; other++)
                world.SetLayersTouch(layer, other, Lists(layer, other) || Lists(other, layer));
        }
    }

    private static bool Lists(int layer, int other) => Matrix.Any(row => row.Layer == layer && row.Touches.Contains(other));
}
