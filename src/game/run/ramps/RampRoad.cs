using Jop.Interfaces;
using Tessmark.CameraTransition;
using Yearmarch.Game.LevelGeneration.Pools;
using Yearmarch.Game.LevelObjects.Enemies;
using Yearmarch.Game.Run.Crowd;
using Yearmarch.Game.Run.Movement;
using Yearmarch.Game.Run.Roads;
using Yearmarch.Game.Run.Sound;

namespace Yearmarch.Game.Run.Ramps;

/// <summary>A stretch on which the crowd slows down to fight, helped by supporters on the ramps at its sides.</summary>
public sealed class RampRoad : Road, IRecycleCallbackReceiver
{
    private const float SpeedShare = 0.5f;
    private const float PairInterval = 0.25f;

    /// <summary>Those that must die for the ramp to be cleared.</summary>
    public readonly List<EnemyBase> enemies = [];

    public readonly List<SupportMan> supportManList = [];

    /// <summary>Where supporters appear. The children of each are the points of that side's path.</summary>
    public required Node rightSideSpawnPoint, leftSideSpawnPoint;

    public float supportManSpawnDelay = 0.5f;

    /// <summary>The number of pairs.</summary>
    public int supportManCount = 5;

    public float supportManShootPerSecond = 3;

    /// <summary>The seconds of a supporter's walk along the top.</summary>
    public float supportManShootRoadTime = 6.5f;

    /// <summary>Speed and camera have been restored.</summary>
    public bool resetSpeed;

    public required Cue rally;

    public void OnEnemyDied(EnemyBase enemy)
    {
        Forget(enemy);
        CheckAllEnemiesDead();
    }

    public void CheckAllEnemiesDead()
    {
        if (enemies.Count > 0)
            return;

        Release();
        foreach (var supporter in supportManList)
            supporter.Celebrate();
    }

    public void ChangeCameraAngle() => CameraTransition.I.TransitionTo("RampRoadCam");

    public void ResetCameraAngle()
    {
        if (!CrowdController.I.isLevelEnd)
            CameraTransition.I.TransitionTo("MainCam");
    }

    public void ChangeMovementSpeed(float x) => MovementController.I.forwardSpeed *= x;

    public void ResetMovementSpeed()
    {
        Log.Info("resetspeed");
        resetSpeed = true;
        MovementController.I.forwardSpeed = MovementController.I.originSpeed;
    }

    public IEnumerator<Wait> SpawnSupporter()
    {
        yield return Wait.Seconds(supportManSpawnDelay);
        for (int pair = 0; pair < supportManCount; pair++)
        {
            InstantiateSupportMan(true);
            InstantiateSupportMan(false);
            yield return Wait.Seconds(PairInterval);
        }
    }

    public void InstantiateSupportMan(bool isRightSide)
    {
        var side = isRightSide ? rightSideSpawnPoint : leftSideSpawnPoint;
        var supporter = PoolManager.Instance.Require<SupportMan>(RampTemplates.Supporter.Name)
            .Spawn(Node.Parent, side.Position, Node.Rotation);
        (supporter.isRightSide, supporter.rampRoad) = (isRightSide, this);
        supporter.pathPoints.AddRange(side.Children.Select(point => point.Position));
        supportManList.Add(supporter);
        supporter.MakePath();
        supporter.StartShootRoutine();
    }

    public void OnRecycle()
    {
        while (enemies is [.., var last])
            Forget(last);

        supportManList.Clear();
        resetSpeed = false;
    }

    protected override void OnContactEnter(Collider other)
    {
        if (other.Node.Get<EnemyBase>() is { IsStanding: true } enemy && !enemies.Contains(enemy))
        {
            enemies.Add(enemy);
            enemy.DiedEvent += OnEnemyDied;
        }
        else if (other.Node.Get<Spawner>() is not null)
        {
            // Its enemies may all have been shot from afar, and the crowd must still get its speed back.
            resetSpeed = false;
            rally.Play();
            ChangeCameraAngle();
            ChangeMovementSpeed(SpeedShare);
            StartRoutine(SpawnSupporter());
        }
    }

    protected override void OnContactExit(Collider other)
    {
        if (other.Node.Get<EnemyBase>() is { IsStanding: true } enemy)
            Forget(enemy);
        else if (other.Node.Get<Spawner>() is not null)
            Release();
    }

    private void Forget(EnemyBase enemy)
    {
        enemy.DiedEvent -= OnEnemyDied;
        enemies.Remove(enemy);
    }

    private void Release()
    {
        if (resetSpeed)
            return;

        ResetCameraAngle();
        ResetMovementSpeed();
    }
}
