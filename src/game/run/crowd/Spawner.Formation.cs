using Yearmarch.Game.Core.Contacts;
using Yearmarch.Game.LevelObjects.LevelEnd;

namespace Yearmarch.Game.Run.Crowd;

// Where the members stand: on joining, while the crowd settles, on the road and at the level end.
public sealed partial class Spawner
{
    private const float SettleSeconds = 3;
    private const float RingRadius = 1.5f;
    private const float ResizeSpeed = 0.9f;
    private const int SpotDraws = 16;

    /// <summary>The crowd has settled: its members ride with the root and cost no physics.</summary>
    public bool shouldStopMoving;

    private readonly List<Collider> overlaps = [];
    private Routine? settling;
    private float figureScale = Blob.LoneFigure;

    /// <summary>Where the member with this number, counted from 1, appears relative to the root.</summary>
    public Vector3 GetNewLocationForNewStickMan(int index)
    {
        if (index == 1)
            return Vector3.Zero;

        if (!Cap.isStuckMechanicActive)
        {
            var (sin, cos) = MathF.SinCos(Chance.Play.Range(0, MathF.Tau));
            return new Vector3(cos, 0, sin) * RingRadius;
        }

        for (var draw = 1; ; draw++)
        {
            var spot = new Vector3(Chance.Play.Range(-2f, 2f), 0, Chance.Play.Range(-5f, 0f));
            if (draw == SpotDraws || CheckSpawnPositionIsLegal(Node.ToWorld(spot), 1))
                return spot;
        }
    }

    /// <summary>Whether a sphere in the world is clear of the crowd's own collider.</summary>
    public bool CheckSpawnPositionIsLegal(Vector3 pos, float radius)
    {
        PhysicsWorld.Current.OverlapSphere(pos, radius, LayerMask.Of(Layers.Player), overlaps);
        return !overlaps.Exists(static collider => collider.Node.Tag == Tags.Player);
    }

    /// <summary>Lets the crowd find its shape afresh. An earlier phase ends, or it would freeze this one half done.</summary>
    public void Settle()
    {
        settling?.Stop();
        settling = StartRoutine(WaitForStopMoving());
    }

    /// <summary>Closes the crowd's gaps, unless it is already doing so.</summary>
    public void CentralizeStickMen()
    {
        if (shouldStopMoving)
            Settle();
    }

    public void SetShouldStopMoving(bool value) => shouldStopMoving = value;

    /// <summary>Stops the run and sends each member to its slot before the army or the boss.</summary>
    public void StartLevelEndMove()
    {
        movementController?.canPlayerMove = false;
        if (LevelEndController.I is { } levelEnd)
        {
            var slots = LevelEndEnemyManager.I.isBossLevel ? levelEnd.bossLevelEndPosArray : levelEnd.levelEndPosArray;
            for (var i = 0; i < GetCount(); i++)
                activeObjects[i]._stickMan.LevelEndMove(levelEnd.Node.ToWorld(slots[i < slots.Length ? i : 0]));
        }

        LevelEndEnemyManager.I.StartCheckForWin();
    }

    protected override void OnUpdate()
    {
        if (GetCount() == 0 || roadFollow is null || movementController is null)
            return;

        ResizeFigures();
        roadFollow.Position = roadFollow.Position with { Y = isJumping ? MeanHeight() : 0 };
        RoadEdges.Hold(movementController, activeObjects, roadFollow.Position);
    }

    private void ResizeFigures()
    {
        var scale = Scalar.MoveTowards(figureScale, Blob.FigureScale(GetCount()), ResizeSpeed * Time.Delta);
        if (scale == figureScale)
            return;

        figureScale = scale;
        foreach (var member in activeObjects)
            member.SetFigureScale(scale);
    }

    private IEnumerator<Wait> WaitForStopMoving()
    {
        SetFrozen(false);
        yield return Wait.Seconds(SettleSeconds);
        SetFrozen(true);
    }

    private void SetFrozen(bool isFrozen)
    {
        shouldStopMoving = isFrozen;
        var radius = Blob.Radius(GetCount());
        foreach (var member in activeObjects)
        {
            member._rigidbody.IsKinematic = isFrozen;
            member._rigidbody.MaxCrowdRadius = radius;
        }
    }

    private float MeanHeight()
    {
        var sum = 0f;
        foreach (var member in activeObjects)
            sum += member.Node.Position.Y;

        return sum / GetCount();
    }
}
