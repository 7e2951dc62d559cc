using Managers;
using Tessmark.CameraTransition;
using utility.singleton;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.EconomyUi.EventLevels;
using Yearmarch.Game.EconomyUi.SpecialEvents;
using Yearmarch.Game.LevelGeneration.Building;
using Yearmarch.Game.LevelObjects.Enemies;
using Yearmarch.Game.Run.Flow;
using Yearmarch.Game.Run.Roads;

namespace Yearmarch.Game.LevelObjects.LevelEnd;

/// <summary>Decides whether a level ends with an army, a boss or towers, sets that end up and watches it for the win.</summary>
public sealed partial class LevelEndEnemyManager : Singleton<LevelEndEnemyManager>
{
    private const float ConfettiSeconds = 7.5f;

    /// <summary>The live enemies of the level end. One that dies takes itself off the list.</summary>
    public readonly List<EnemyBase> enemies = [];

    public required Node confetti;
    public bool isBossLevel;

    private bool isFighting;

    private static bool IsBonusLevel => LevelGenerationManager.IsBonusLevel;

    /// <summary>Opens the fight, once the crowd has been sent to its slots.</summary>
    public void StartCheckForWin()
    {
        isFighting = true;
        enemies.ForEach(Arm);
        StartRoutine(CheckForWinCondition());
    }

    public void StartMove() => enemies.ForEach(enemy => enemy.StartRunning());

    public void StopMove() => enemies.ForEach(enemy => enemy.StopEnemy());

    public void AddToList(EnemyBase enemy) => enemies.Add(enemy);

    public IEnumerator<Wait> CheckForWinCondition()
    {
        while (enemies.Count > 0 && !GameControl.I.HasFailed)
            yield return Wait.PhysicsStep;

        if (GameControl.I.HasFailed)
            yield break;

        if (isBossLevel && !IsBonusLevel)
        {
            StartRoutine(RewardForBoss());
            yield break;
        }

        GameControl.I.Win();
        OnWin();
        StopMove();
    }

    public void OnWin()
    {
        confetti.SetActive(true);
        StartRoutine(WaitToStopConfetti());
    }

    public IEnumerator<Wait> WaitToStopConfetti()
    {
        yield return Wait.Seconds(ConfettiSeconds);
        confetti.SetActive(false);
    }

    protected override void OnCreate() => SpecialEventManager.EnvironmentChanged += OnBossChanged;

    protected override void OnDestroy() => SpecialEventManager.EnvironmentChanged -= OnBossChanged;

    protected override void OnStart()
    {
        DecideBossLevel();
        UIManager.I.score.levelText.Text = IsBonusLevel ? "BONUS LEVEL"
            : EventLevelManager.isEventLevelActive ? "EVENT LEVEL"
            : isBossLevel ? "BOSS LEVEL"
            : $"LEVEL {LevelManager.SavedLevelCount}";
        ChooseGrids();
        StartRoutine(TakePlace());
    }

    private static void Arm(EnemyBase enemy) => enemy.enemyCollider.Enabled = enemy.isRunning = true;

    private IEnumerator<Wait> TakePlace()
    {
        // The runs of a level of tiles place their objects as they start, which may be after this manager has.
        while (LevelEndController.I is null)
            yield return Wait.NextFrame;

        (Node.Position, Node.Rotation) = (LevelEndController.I.Node.Position, LevelEndController.I.Node.Rotation);
        CameraTransition.I.GetLevelEndCam();
        CameraTransition.I.GetBossCam(bossCam);
        if (!RemoteConfigData.TowerLevelEndEnabled || IsBonusLevel || isBossLevel || EventLevelManager.isEventLevelActive)
            SpawnEnemies();
        else
            GenerateTowerEndLevel();
    }

    /// <summary>Where the level's own road stops, in the level end's space.</summary>
    private Vector3 FindRoadEnd() => LevelEndController.I?.FindClosestRoad() is { } road
        ? Node.ToLocal(road.endPivot.Position)
        : Vector3.Down * RoadTemplates.SurfaceHeight;
}
