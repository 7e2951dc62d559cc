using Tessmark.CameraTransition;
using utility.singleton;
using Yearmarch.Game.Core.Contacts;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.EconomyUi.EventLevels;
using Yearmarch.Game.LevelGeneration.Building;
using Yearmarch.Game.LevelObjects.Gates;
using Yearmarch.Game.LevelObjects.LevelEnd;
using Yearmarch.Game.Run.Flow;
using Yearmarch.Game.Run.Movement;
using Yearmarch.Game.Run.Roads;

namespace Yearmarch.Game.Run.Crowd;

/// <summary>Hands on whatever the crowd's root runs into, and decides the run when members are lost.</summary>
public sealed partial class CrowdController : Singleton<CrowdController>
{
    private const float TurnCoolDown = 3;
    private const float JunctionSpan = 25;
    private const float MergeSeconds = 0.5f;
    private const int BossVolleys = 4;

    /// <summary>The year display above the crowd.</summary>
    public Node? calendar;

    public bool canRotate = true;
    public bool isLevelEnd;

    private Vector3 lastTurnAt;
    private Routine? turnCoolDown;

    /// <summary>Raised when the crowd forms up before an army or a boss.</summary>
    public event Action? OnLevelEnd;

    /// <summary>The run was failed by the loss of its last member.</summary>
    public bool IsWipedOut { get; private set; }

    private static Spawner spawner => Spawner.I;

    private static bool EndsInTowers => RemoteConfigData.TowerLevelEndEnabled
        && !LevelGenerationManager.IsBonusLevel && !LevelEndEnemyManager.I.isBossLevel && !EventLevelManager.isEventLevelActive;

    /// <summary>Wins or fails the run, if the members that are left decide it.</summary>
    public void CheckTotalCount()
    {
        var game = GameControl.I;
        if (game.gameState != GameControl.GameState.StartScreen)
            return;

        if (spawner.GetCount() > 0)
        {
            if (isLevelEnd && !RemoteConfigData.TowerLevelEndEnabled)
                game.Win();

            return;
        }

        if (isLevelEnd && (EndsInTowers || LevelEndEnemyManager.I.enemies.Count == 0))
        {
            game.Win();
        }
        else
        {
            IsWipedOut |= !game.isLevelEnded;
            game.Fail();
        }

        if (isLevelEnd)
            LevelEndEnemyManager.I.StopMove();
    }

    /// <summary>Lines the crowd up against the army or the boss.</summary>
    public void FormupToShoot()
    {
        spawner.StartLevelEndMove();
        OnLevelEnd?.Invoke();
        isLevelEnd = true;
        ToggleCalendar(false);
        var facesBoss = LevelEndEnemyManager.I.isBossLevel && !LevelGenerationManager.IsBonusLevel;
        CameraTransition.I.TransitionTo(facesBoss ? "BossCam" : "LevelEndCam");
        LevelEndEnemyManager.I.StartMove();
    }

    /// <summary>Merges the crowd and lets it run on into the towers.</summary>
    public void ContinueToTowers()
    {
        Merge();
        CameraTransition.I.TransitionTo("TowerLevelEnd");
        ToggleCalendar(false);
        Atmosphere.Current.FogEnabled = false;
    }

    public void Merge() => spawner.Merge(true, MergeSeconds);

    public void ToggleCalendar(bool state) => calendar?.SetActive(state);

    protected override void OnCreate()
    {
        ToggleCalendar(true);
        Atmosphere.Current.FogEnabled = true;
    }

    protected override void OnContactEnter(Collider other)
    {
        var node = other.Node;
        if (node.Get<UpgradeGate>() is { } upgradeGate)
            PassUpgradeGate(upgradeGate);

        if (node.Get<MergeUnmergeGate>() is { } mergeGate)
            PassMergeGate(mergeGate);

        if (node.Get<RotationTrigger>() is { } corner && !TryTurn(corner))
            return;

        if (node.Parent is null || (node.Parent.Get<Gate>() is { } entered && !TryPass(entered)))
            return;

        if (node.Tag == Tags.Finish)
            ReachFinish();
        else if (node.Tag == Tags.StopShoot)
            BeginLevelEnd();
    }

    private bool TryTurn(RotationTrigger corner)
    {
        // The cool-down is for the markers of one junction. A crowd dragged far ahead in a turn meets the next one within it.
        if (!canRotate && Vector3.Distance(Node.Position, lastTurnAt) < JunctionSpan)
            return false;

        var movement = MovementController.I;
        movement.Rotate(corner.triggerDir);
        movement.isLeftWall = movement.isRightWall = false;
        (canRotate, lastTurnAt) = (false, Node.Position);
        turnCoolDown?.Stop();
        turnCoolDown = After(movement.AtPace(TurnCoolDown), () => canRotate = true);
        return true;
    }

    private void ReachFinish()
    {
        if (EndsInTowers)
            ContinueToTowers();
        else
            FormupToShoot();
    }

    private void BeginLevelEnd()
    {
        isLevelEnd = true;
        if (LevelEndEnemyManager.I is { isBossLevel: true, enemies: [var boss, ..] })
            boss.SetHealth(spawner.GetPlayerDamage() * spawner.GetCount() * BossVolleys);
    }
}
