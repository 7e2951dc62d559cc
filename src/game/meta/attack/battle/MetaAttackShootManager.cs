/*
 * Runs one shooting battle from its opponent to its result. SetRandomFlagName fills the header
 * before the attack, StartBattle lays out the level, brings on the soldiers and starts the routine
 * that sends enemies, and OnUpdate turns the soldiers to the crosshair and finds the dead.
 * KillEnemy and KillPlayer decide the battle through isUndecided, so that just the first result
 * counts. EndBattle must come before another StartBattle, since it returns soldiers and enemies to
 * their pools and clears isBattleStarted.
 */
using Game.Scripts.Behaviours.Characters;
using Jop.ObjectPooling;
using Yearmarch.Game.LevelGeneration.Pools;
using Yearmarch.Game.LevelObjects.Enemies;
using Yearmarch.Game.Meta.Attack;
using Yearmarch.Game.Meta.Attack.Battle;
using Yearmarch.Game.Meta.Map;
using Yearmarch.Game.Run.Ages;
using Yearmarch.Game.Run.Bodies;
using Yearmarch.Game.Run.Crowd;

namespace MetaProgression;

/// <summary>The attack in which a row of soldiers fires at the crosshair while enemies run at them.</summary>
public sealed class MetaAttackShootManager : MetaAttackManager
{
    public const string LevelKey = "metaAttackLevel";
    private const float SoldierRadius = 0.1f;
    private const float CrosshairDelay = 1.5f;
    private const float VictoryPanelDelay = 1;

    public readonly List<Node> SpawnedPlayers = [];
    public required Node[] playerPositionsArray;
    public required Node playerPositionsParent;
    public required ModelRenderer metaAttackRoad, metaAttackGround;
    public required Template playerPrefab, enemyPrefab;
    public float enemySpeed = 4;
    public required Node crosshair;
    public required AimMovement aimMovement;
    public int spawnablePlayerCount;

    /// <summary>Deaths still needed for the victory.</summary>
    public int enemiesInBattle;

    public readonly List<Node> spawnedEnemies = [];
    public float enemySpawnWaitTime;

    /// <summary>One for each of the player's islands.</summary>
    public required List<Battlefield> battlefields;

    private int opponentIndex;
    private int metaAttackLevel;
    private float extractAmount;
    private Routine? enemySpawnCoroutine;
    /// <summary>
    /// Keeps the header on one opponent until EndBattle clears it.
    /// </summary>
    private bool isOpponentSet;
    /// <summary>
    /// True from the start of a battle until CeaseFire; deaths and losses after that decide
    /// nothing.
    /// </summary>
    private bool isUndecided;

    protected override string CameraId => "MetaHitCam";

    public override void SetRandomFlagName()
    {
        if (isOpponentSet)
            return;

        header.Show(Meta.namesAndFlags.Current, health: 1);
        // Read after Current, which sets the stored index back to 0 when it lies outside the list.
        opponentIndex = Store.Save.Get(NamesAndFlags.OpponentIndexKey, 0);
        isOpponentSet = true;
    }

    public override void StartBattle()
    {
        if (isBattleStarted)
            return;

        isBattleStarted = isUndecided = true;
        metaAttackLevel = Store.Save.Get(LevelKey, 1);
        var level = GetMetaAttackLevel();
        level.Node.SetActive(true);
        SetGoldYield(level.totalGoldYield);
        enemiesInBattle = level.enemyCount;
        // The share of the bar for one enemy: with 20 enemies each death takes 0.05.
        extractAmount = 1f / level.enemyCount;
        ShowHealth();

        crosshair.SetActive(false);
        aimCanvas.SetActive(true);
        After(CrosshairDelay, () => crosshair.SetActive(true));
        aimMovement.ResetCrosshairPos();
        // Takes the aim from the centred crosshair at once, so the soldiers don't first face the
        // point left from the last battle.
        aimMovement.GetPosFromAim();

        BodyManager.I.StartShooting();
        YearManager.I.SetAnims();
        SpawnPlayers();
        // Comes after SpawnPlayers, because each enemy picks one of the soldiers as its target.
        enemySpawnCoroutine = StartRoutine(SpawnEnemies(level));
    }

    /// <summary>Dresses the ground for the active island. Past its last level, every battle plays that one.</summary>
    public MetaHitLevel GetMetaAttackLevel()
    {
        ClearAttackLevel();
        var field = battlefields[Meta.activeIslandIndex];
        battlefields.ForEach(other => other.Environment.SetActive(other == field));
        (metaAttackRoad.Material, metaAttackGround.Material) = (field.Road, field.Ground);
        // Levels count from 1. With 5 levels, a stored 6 becomes 5, and winning it stores 6 again.
        metaAttackLevel = Math.Clamp(metaAttackLevel, 1, field.Levels.Count);
        return field.Levels[metaAttackLevel - 1];
    }

    public void ClearAttackLevel()
    {
        foreach (var level in battlefields.SelectMany(field => field.Levels))
            level.Node.SetActive(false);
    }

    /// <summary>Counts the death of an enemy.</summary>
    public void KillEnemy()
    {
        if (!isUndecided)
            return;

        // The count starts at the level's whole number, not at those on the field, so clearing the
        // field between two arrivals doesn't win.
        enemiesInBattle--;
        ShowHealth();
        if (enemiesInBattle > 0)
            return;

        CeaseFire();
        Tween.Delay(this, VictoryPanelDelay, Meta.metaUIManager.ShowVictoryPanel);
        MetaUIManager.ShowWallet();
        Store.Save.Set(LevelKey, metaAttackLevel + 1);
    }

    /// <summary>Counts the loss of a soldier.</summary>
    public void KillPlayer(Node go)
    {
        // Remove is false for a soldier no longer in the row, so a second report of him is
        // ignored.
        if (!SpawnedPlayers.Remove(go) || SpawnedPlayers.Count > 0 || !isUndecided)
            return;

        CeaseFire();
        Meta.metaUIManager.OnMetaAttackStateChange(MetaAttackState.Defeat);
        spawnedEnemies.ForEach(enemy => enemy.Require<EnemyBase>().StopEnemy());
    }

    public void RestartButton()
    {
        // EndBattle has to clear isBattleStarted first, or StartBattle would return at once.
        // KillEnemy raises the stored level just on a victory, so a lost battle comes back at the
        // same level.
        EndBattle(isRestart: true);
        StartBattle();
        Meta.metaUIManager.defeatPanel.SetActive(false);
    }

    public override void EndBattle(bool isRestart)
    {
        CeaseFire();
        isBattleStarted = isOpponentSet = false;
        SpawnedPlayers.ForEach(soldier => PoolOf(playerPrefab).Recycle(soldier.Require<FriendlyCharacter>()));
        SpawnedPlayers.Clear();
        spawnedEnemies.ForEach(enemy => PoolOf(enemyPrefab).Recycle(enemy.Require<EnemyBase>()));
        spawnedEnemies.Clear();

        // The next opponent follows after victory and defeat alike, unless the battle is replayed;
        // after the last of 10, (9 + 1) % 10 leads back to 0.
        if (!isRestart)
            opponentIndex = (opponentIndex + 1) % Meta.namesAndFlags.metaHitOpponents.Count;
        Store.Save.Set(NamesAndFlags.OpponentIndexKey, opponentIndex);
    }

    // Losses are counted here, after the contacts, so an enemy that falls with the last soldier still wins the battle.
    protected override void OnUpdate()
    {
        // Backwards, because KillPlayer removes the soldier from this list.
        for (int i = SpawnedPlayers.Count - 1; i >= 0; i--)
        {
            var soldier = SpawnedPlayers[i];
            if (soldier.Require<FriendlyCharacter>().isDead)
                KillPlayer(soldier);
            else
                soldier.LookAt(AimMovement.aimPos.WithY(soldier.Position.Y));
        }
    }

    private static PoolBase PoolOf(Template template) => PoolManager.Instance.PoolDictionary[template.Name];

    private static T Spawn<T>(Template template, Node parent, Node place)
        where T : Component
    {
        var item = (T)PoolOf(template).SpawnObject();
        item.Node.SetParent(parent);
        (item.Node.Position, item.Node.Rotation) = (place.Position, place.Rotation);
        return item;
    }

    private void CeaseFire()
    {
        isUndecided = false;
        enemySpawnCoroutine?.Stop();
        aimCanvas.SetActive(false);
        BodyManager.I.StopShooting();
    }

    /// <summary>The bar turns from green through yellow to red as it empties.</summary>
    private void ShowHealth()
    {
        float fill = header.Health.Fill = enemiesInBattle * extractAmount;
        // Each half is stretched to the range 0 to 1: a fill of 0.75 lies midway between gold and
        // green, 0.25 midway between red and gold.
        header.Health.Color = fill > 0.5f
            ? Color.Lerp(Palette.Gold, Palette.Go, fill * 2 - 1)
            : Color.Lerp(Palette.Red, Palette.Gold, fill * 2);
    }

    private void SpawnPlayers()
    {
        foreach (var place in playerPositionsArray.Take(spawnablePlayerCount))
        {
            var soldier = Spawn<FriendlyCharacter>(playerPrefab, playerPositionsParent, playerPositionsParent);
            soldier._stickMan.Enabled = false;
            soldier.capsuleCollider.Radius = SoldierRadius;
            // Kinematic, so that forces don't push him out of the row while the tween moves him.
            soldier._rigidbody.IsKinematic = true;
            soldier.Node.MoveTo(place.Position, 1);
            SpawnedPlayers.Add(soldier.Node);
        }
    }

    private IEnumerator<Wait> SpawnEnemies(MetaHitLevel level)
    {
        for (int left = level.enemyCount; left > 0; left--)
        {
            SpawnOneEnemy(level);
            yield return Wait.Seconds(enemySpawnWaitTime);
        }
    }

    private void SpawnOneEnemy(MetaHitLevel level)
    {
        var enemy = Spawn<EnemyBase>(enemyPrefab, Node, Chance.Play.Pick(level.spawnPositions));
        // Health is counted in shots: 3 hits mean three times BaseDamage, so shots that do more
        // damage need fewer.
        enemy.SetHealth(level.enemyHits * Spawner.BaseDamage);
        enemy.Node.Require<NavigationAgent>().Speed = enemySpeed;
        // Needs at least one soldier in the row; the loss of the last one stops the spawning
        // through CeaseFire.
        enemy.StartMetaAttackMovement(Chance.Play.Pick(SpawnedPlayers));
        spawnedEnemies.Add(enemy.Node);
    }
}
