namespace Yearmarch.Game.Core.Contacts;

/// <summary>The tags by which a contact tells what it has touched.</summary>
public static class Tags
{
    /// <summary>The crowd root.</summary>
    public const string Player = "Player";

    /// <summary>A member of the crowd.</summary>
    public const string Character = "Character";

    public const string Enemy = "Enemy";

    /// <summary>Kills a member that touches it.</summary>
    public const string Obstacle = "Obstacle";

    /// <summary>Hands the crowd to the level end.</summary>
    public const string Finish = "Finish";

    /// <summary>Marks the start of the level end for the crowd's shooting.</summary>
    public const string StopShoot = "StopShoot";

    /// <summary>A running enemy that reaches it starts to chase the crowd.</summary>
    public const string EnemyFinish = "EnemyFinish";

    /// <summary>An enemy that dies above it falls.</summary>
    public const string FallArea = "FallArea";
}
