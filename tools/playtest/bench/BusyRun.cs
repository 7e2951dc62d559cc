using Yearmarch.Game.LevelObjects.Enemies;
using Yearmarch.Game.LevelObjects.Projectiles;
using Yearmarch.Game.Run.Crowd;
using Yearmarch.Harness;

namespace Yearmarch.Playtest.Bench;

/// <summary>
/// A well-armed crowd that runs and fires at sixty charging enemies. The enemies take every hit but outlast the run, and are put
/// back between frames, so that the fight stays at its thickest.
/// </summary>
internal sealed class BusyRun : IDisposable
{
    private const int YearUpgrades = 16;
    private const float EnemyHealth = 1e6f;

    private const string Army = """
        { "at": 20, "put": "enemy_single", "yaw": 180, "grid": [10, 3], "spacing": [1, 1.5],
          "enemy": { "isRunning": true, "runSpeed": 0.08 } },
        { "at": 24, "put": "enemy_armored", "yaw": 180, "grid": [10, 2], "spacing": [1, 1.5],
          "enemy": { "isRunning": true, "runSpeed": 0.08 } },
        { "at": 27, "put": "enemy_bigEnemy", "yaw": 180, "grid": [5, 2], "spacing": [2, 2],
          "enemy": { "isRunning": true, "runSpeed": 0.08 } }
        """;

    private readonly TestGame game;
    private readonly FrameMeter meter;
    private readonly List<(EnemyBase Enemy, Vector3 Offset)> army;

    /// <param name="animated">Whether the crowd is of the animated kind of member.</param>
    /// <param name="placements">What stands on the road besides the enemies.</param>
    public BusyRun(int members, bool animated = false, params string[] placements)
    {
        // Just enough fire to fill the pool of shots: any more, and they are taken back before they reach an enemy.
        int rateUpgrades = members > 200 ? 9 : 13;
        game = new TestGame(new GameSetup
        {
            Level = TestLevel.Road(string.Join(',', [Army, .. placements]), length: 500),
            Remote = { ["NewCharacterEnabled"] = animated },
            Save =
            {
                ["countUpgradeLevel"] = members - 1, ["yearUpgradeLevel"] = YearUpgrades, ["rateUpgradeLevel"] = rateUpgrades,
            },
        });
        meter = new FrameMeter(game);
        army = [.. Scene.FindAll<EnemyBase>().Select(enemy => (enemy, enemy.Node.Position - game.CrowdPosition))];
        game.StartRun();
        foreach (var (enemy, _) in army)
        {
            enemy.SetHealth(EnemyHealth);
            enemy.StartRunning();
        }
    }

    public static int Members => Spawner.I.GetCount();

    public static int Shots => Scene.FindAll<Projectile>().Count(shot => shot.Node.IsActive);

    public int Enemies => army.Count(place => place.Enemy is { isDead: false, Node.IsActive: true });

    /// <summary>How many shots have struck an enemy so far.</summary>
    public float Hits => army.Sum(place => EnemyHealth - place.Enemy.hitPoints) / Spawner.I.GetPlayerDamage();

    public Frame Step()
    {
        foreach (var (enemy, offset) in army)
            enemy.Node.Position = game.CrowdPosition + offset;

        return meter.Step();
    }

    public List<Frame> Step(int frames) => [.. Enumerable.Range(0, frames).Select(_ => Step())];

    public void Dispose() => game.Dispose();
}
