using Jop.ObjectPooling;
using Yearmarch.Game.LevelObjects.Enemies;
using Yearmarch.Game.Run.Movement;

namespace Yearmarch.Game.LevelObjects.Obstacles;

/// <summary>What several traps do alike: to their doors and walls, to the crowd's speed and to enemies.</summary>
internal static class TrapActions
{
    /// <summary>The local z of the far and of the near lava door.</summary>
    public static readonly Vector2 LavaShut = new(5.35f, 2.35f), LavaOpen = new(8.97f, -1.28f);

    /// <summary>How far from the centre line each spike wall stands.</summary>
    public const float WallsApart = 5.5f, WallsTogether = 0.5f;

    /// <summary>A pushing wall goes from this local x to its opposite.</summary>
    public const float PushReach = 5.6f;

    public const float PushSeconds = 0.8f;

    /// <summary>How long a caught enemy is dragged to the middle.</summary>
    public const float DragSeconds = 0.15f;

    private const float RunSpeed = 10;

    public static void SlowCrowd(float speed) => MovementController.I.forwardSpeed = speed;

    public static void ReleaseCrowd() => MovementController.I.forwardSpeed = RunSpeed;

    public static void SlideLavaDoors(Node? far, Node? near, bool open)
    {
        var to = open ? LavaOpen : LavaShut;
        far?.LocalMoveZ(to.X, 0.5f);
        near?.LocalMoveZ(to.Y, 0.5f);
    }

    public static void SlideSpikeWalls(Node? right, Node? left, bool together)
    {
        float to = together ? WallsTogether : WallsApart;
        right?.LocalMoveX(to, 0.4f);
        left?.LocalMoveX(-to, 0.4f);
    }

    extension(EnemyBase enemy)
    {
        /// <summary>Kills it and leaves its body to the trap.</summary>
        public void DieInTrap()
        {
            enemy.agent.Enabled = false;
            enemy.isFallingFromTrap = true;
            enemy.Die();
            enemy.Enabled = false;
        }

        /// <summary>Lets its body drop from where it stood, and removes it. A pooled one must last for its pool.</summary>
        public void Plunge(Vector3 from, float depth) => enemy.Node
            .MoveTo(from + Vector3.Down * depth + enemy.Node.Forward, 9.5f)
            .OnComplete(enemy.IsPooled() ? () => enemy.Node.SetActive(false) : () => enemy.Node.Destroy());

        public Tween DropOffRoad() => enemy.Node.MoveY(-10, 0.5f);
    }
}
