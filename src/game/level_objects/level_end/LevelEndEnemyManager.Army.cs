/*
 * Chooses the grids of enemies at the level end and spawns them. ChooseGrids turns remote or
 * default strings into matrices, and must run before SpawnEnemies, because a matrix left at (0, 0)
 * spawns nothing. SpawnEnemies then picks one of three endings: bonus scenery, a boss, or a
 * stronghold with three grids. Spawn walks a grid and Enlist places each enemy, unable to be hit
 * or to run for now.
 */
using System.Globalization;
using Managers;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.EconomyUi.SpecialEvents;
using Yearmarch.Game.LevelObjects.Enemies;

namespace Yearmarch.Game.LevelObjects.LevelEnd;

// The army: three grids of enemies, each given as "columns/rows".
public sealed partial class LevelEndEnemyManager
{
    private const float ArmyWidth = 8;
    /// <summary>
    /// Rows extend away from the finish line, so long grids can overlap: from 34, a seventh basic
    /// row stands at 46, past the big enemies' start at 45.
    /// </summary>
    private const float RowSpacing = 2;

    public required Template basicEnemy;
    public required Template bigEnemy;
    public required Template rareEnemy;

    /// <summary>How far ahead of the finish line each grid begins. The "boss" grid holds the army's big enemies.</summary>
    public float basicEnemyPosOffset = 34, bossEnemyPosOffset = 45, rareEnemyPosOffset = 50;

    /// <summary>Slower than enemies on the road, so that the crowd gets its volleys in.</summary>
    public float armyRunSpeed = 0.11f;

    public string defaultBasicEnemyCounts = "1/2";
    public string defaultBigEnemyCounts = "1/1";
    public string defaultRareEnemyCounts = "0/1";
    public string defaultArmoredBossEnemyCounts = "1/1";
    public (int Columns, int Rows) basicEnemyMatrix, bossEnemyMatrix, rareEnemyMatrix, armoredBossEnemyMatrix;

    /// <summary>This level's place in the remote list of armies.</summary>
    public int levelNumber;

    /// <summary>Whatever is missing or no whole number counts as 0.</summary>
    public static (int Columns, int Rows) GetMatrixFromString(string? counts)
    {
        var text = counts.AsSpan();
        int slash = text.IndexOf('/');
        // "3/5" gives (3, 5). Without a slash the columns are 0 and the number becomes the rows,
        // so "7" gives (0, 7) and spawns nobody; null gives (0, 0).
        return (Read(text[..Math.Max(slash, 0)]), Read(text[(slash + 1)..]));

        static int Read(ReadOnlySpan<char> part) => int.TryParse(part, CultureInfo.InvariantCulture, out int count) ? count : 0;
    }

    /// <summary>
    /// Spreads the columns evenly with a margin at both sides: three stand at -2, 0 and 2, and a
    /// single one at 0.
    /// </summary>
    public static float GetXLocalPosition(int count, int index) => ArmyWidth / (count + 1) * (index + 1) - ArmyWidth / 2;

    public void SpawnEnemies()
    {
        if (IsBonusLevel)
        {
            CloseRoad(LevelEndTemplates.FakeFinal);
        }
        else if (isBossLevel)
        {
            SpawnBoss();
            OnBossChanged(SpecialEventManager.I.GetEnableEventData());
        }
        else
        {
            CloseRoad(LevelEndTemplates.Stronghold);
            Spawn(basicEnemy, basicEnemyPosOffset, basicEnemyMatrix);
            Spawn(bigEnemy, bossEnemyPosOffset, bossEnemyMatrix);
            Spawn(rareEnemy, rareEnemyPosOffset, rareEnemyMatrix);
            enemies.ForEach(enemy => enemy.runSpeed = armyRunSpeed);
        }
    }

    public void Spawn(Template template, float offset, (int Columns, int Rows) matris)
    {
        for (int column = 0; column < matris.Columns; column++)
        {
            for (int row = 0; row < matris.Rows; row++)
                Enlist(template, new Vector3(GetXLocalPosition(matris.Columns, column), 0, offset + RowSpacing * row));
        }

        if (isBossLevel)
            tempPlatform ??= SpawnBossPlatform(offset);
    }

    private void Enlist(Template template, Vector3 place)
    {
        var enemy = template.Instantiate(Node.ToWorld(place), Node.Rotation * Quaternion.Yaw(180), Node).Require<EnemyBase>();
        enemy.OnSpawned();

        // Only now, since spawning switches the collider on: the crowd must not shoot the army before it has formed up.
        enemy.enemyCollider.Enabled = enemy.isRunning = false;
        if (template == seasonalBoss)
            eventBoss = enemy;
        else
            currentBoss = enemy;

        AddToList(enemy);
    }

    private void CloseRoad(Template scenery) => scenery.Instantiate(Node).LocalPosition = FindRoadEnd().WithY(0);

    private void ChooseGrids()
    {
        levelNumber = LevelManager.levelCount - 1;
        var remote = IsBonusLevel ? null : FindRemoteArmy();
        // The defaults stand in only for a whole missing army. A remote army that lacks one of its
        // strings gets an empty grid there.
        basicEnemyMatrix = GetMatrixFromString(remote is null ? defaultBasicEnemyCounts : remote.basic);
        bossEnemyMatrix = GetMatrixFromString(remote is null ? defaultBigEnemyCounts : remote.boss);
        rareEnemyMatrix = GetMatrixFromString(remote is null ? defaultRareEnemyCounts : remote.rare);
        armoredBossEnemyMatrix = GetMatrixFromString(defaultArmoredBossEnemyCounts);
    }

    private LevelEndEnemyConfig? FindRemoteArmy()
    {
        if (RemoteConfigData.I.levelEndEnemiesConfig is not { levelEndEnemyMatrix: [_, ..] armies } config)
            return null;

        if (levelNumber >= armies.Count)
        {
            // Past the end of the list, levels cycle through the entries from loopStart on. With
            // 10 armies, a loop from 4 and levelCount 13, the entry is 4 + 3 % 6 = 7. An index
            // outside the list falls back to 0, which also keeps the divisor at 1 or more.
            int loopStart = config.levelToLoopFrom >= 0 && config.levelToLoopFrom < armies.Count ? config.levelToLoopFrom : 0;
            levelNumber = loopStart + (LevelManager.levelCount - armies.Count) % (armies.Count - loopStart);
        }

        return armies.ElementAtOrDefault(levelNumber);
    }
}
