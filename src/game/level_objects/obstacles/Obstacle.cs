/*
 * Takes a trap one way, from waiting to open to shut: ActivateObstacle works once, Close works
 * once, and nothing here sets either flag back. Open moves the parts that belong to the type and
 * turns obstacleCollider on, after which OnContactEnter decides: a crowd member closes the trap, a
 * standing enemy goes to Catch. The crowd's speed is shared state, lowered on opening and given
 * back by Close. Pushed and crushed enemies come from lists instead and do not wait for a touch.
 */
using Game.Scripts.Behaviours.Characters;
using Yearmarch.Game.LevelObjects.Enemies;
using Yearmarch.Game.Run.Sound;

namespace Yearmarch.Game.LevelObjects.Obstacles;

/// <summary>A trap of one of several kinds. A switch opens it for the enemies, and it shuts when the crowd reaches it.</summary>
public partial class Obstacle : ObstacleBase
{
    /// <summary>The local y of a spike.</summary>
    public const float SpikeDown = -1.7f, SpikeUp = -0.5f;

    public ObstacleType obstacleType;

    /// <summary>Off until the trap opens.</summary>
    public Collider? obstacleCollider;

    public bool isActivated, isDeactivated;
    public Node? dropFallDoor1, dropFallDoor2;

    /// <summary>The first child of each is what rises.</summary>
    public List<Node> spikes = [];

    public int slowedForwardSpeed = 5;
    public Node? lavaDoor1, lavaDoor2;
    public Node? pushingWall;
    public Node? spikeWall1, spikeWall2;
    public Cue? opening, closing;

    public void ActivateObstacle()
    {
        if (isActivated)
            return;

        // Set before the early return, so a barrel counts as activated too, though nothing opens.
        isActivated = true;
        if (obstacleType is ObstacleType.Barrel or ObstacleType.ToxicBarrel)
            return;

        // The pushing wall leaves the crowd at its pace. For the others the default of 5 is half
        // of the 10 that ReleaseCrowd sets.
        if (obstacleType != ObstacleType.PushingWall)
            TrapActions.SlowCrowd(slowedForwardSpeed);

        opening?.Play();
        Open();
    }

    /// <summary>
    /// A plain barrel never reaches Open, so its collider has to be live from the start.
    /// </summary>
    protected override void OnCreate() => obstacleCollider?.Enabled = obstacleType == ObstacleType.Barrel;

    protected override void OnContactEnter(Collider other)
    {
        if (other.Node.Get<FriendlyCharacter>() is not null)
            Close();
        else if (other.Node.Get<EnemyBase>() is { IsStanding: true } enemy)
            Catch(enemy);
    }

    private void Open()
    {
        switch (obstacleType)
        {
            case ObstacleType.DropFall:
                // The collider waits the 0.25 seconds that the doors take, so that no enemy
                // plunges through a floor still shut. Returning here skips the immediate switch-on
                // below.
                TurnDoors(90, 0.25f).OnComplete(() => obstacleCollider?.Enabled = true);
                return;
            case ObstacleType.Spike:
                MoveSpikes(SpikeUp);
                break;
            case ObstacleType.Lava:
                TrapActions.SlideLavaDoors(lavaDoor1, lavaDoor2, open: true);
                break;
            case ObstacleType.PushingWall:
                pushingWall?.LocalMoveX(-TrapActions.PushReach, TrapActions.PushSeconds);
                PushEnemies();
                break;
            case ObstacleType.SpikeWalls:
                TrapActions.SlideSpikeWalls(spikeWall1, spikeWall2, together: true);
                CrushEnemies();
                break;
        }

        obstacleCollider?.Enabled = true;
    }

    private void Close()
    {
        // Further members may touch the collider; a second pass would turn the doors by another
        // -90 degrees.
        if (isDeactivated)
            return;

        isDeactivated = true;
        TrapActions.ReleaseCrowd();
        opening?.particles?.Stop();
        closing?.Play();
        switch (obstacleType)
        {
            case ObstacleType.DropFall:
                TurnDoors(-90, 0.45f);
                break;
            case ObstacleType.Spike:
                MoveSpikes(SpikeDown);
                break;
            case ObstacleType.Lava:
                TrapActions.SlideLavaDoors(lavaDoor1, lavaDoor2, open: false);
                break;
            case ObstacleType.SpikeWalls:
                TrapActions.SlideSpikeWalls(spikeWall1, spikeWall2, together: false);
                break;
        }
    }

    /// <summary>
    /// The turns are relative and add up: 90 on opening and -90 on closing bring the doors back to
    /// where they began.
    /// </summary>
    private Sequence TurnDoors(float degrees, float seconds)
    {
        var doors = Tween.Sequence(this);
        if (dropFallDoor1 is null || dropFallDoor2 is null)
            return doors;

        return doors
            .Append(dropFallDoor1.LocalRotateTo(Vector3.Left * degrees, seconds).Relative())
            .Join(dropFallDoor2.LocalRotateTo(Vector3.Right * degrees, seconds).Relative());
    }

    private void MoveSpikes(float height)
    {
        foreach (var holder in spikes)
            holder.Children[0].LocalMoveY(height, 0.2f);
    }
}
