namespace Yearmarch.Game.LevelObjects.Enemies;

/// <summary>The bosses, each three times as tall as a member of the crowd.</summary>
public static class BossTemplates
{
    private const float Size = 3;
    private const float Health = 500;

    /// <summary>In the order in which they take turns.</summary>
    public static readonly IReadOnlyList<Template<BossEnemy>> Bosses =
    [
        Boss("boss_standard"), Boss("boss_hoplite"), Boss("boss_king"), Boss("boss_knight"),
        Boss("boss_police"), Boss("boss_victorian"), Boss("boss_wizard"),
    ];

    public static readonly Template<BossEnemy> Seasonal = Boss("boss_seasonal");

    private static Template<BossEnemy> Boss(string model) => new(model, node =>
        new EnemyFigure(model, Size, Width: 1.1f).Build(node, EnemyType.Boss, Health, rig =>
        {
            // Long legs take their time.
            rig.Animator.Speed = 0.6f;
            var chest = node.Child("Aim", Vector3.Up * 0.75f * Size);
            return new BossEnemy(rig) { aimPos = chest, runSpeed = 0.05f, navMeshSpeed = 3 };
        }));
}
