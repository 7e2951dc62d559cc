/*
 * Puts together each kind of enemy, with the bullet, the damage number and the roster, as named
 * templates. For an enemy, EnemyFigure.Build adds the common parts and the run zone to the node,
 * and the inner callback makes the enemy from the finished rig. Zones that need the enemy itself,
 * for shooting or chasing, go on after Build returns. The health passed to Build becomes
 * hitPoints, which EnemyBase.OnCreate keeps as templateHealth. Skins and Arms are built on first
 * use and then shared, so changing an entry changes it for every enemy that wears it.
 */
using Game.Scripts.Behaviours;
using Game.Scripts.Behaviours.Characters;
using Yearmarch.Game.Core.Contacts;
using Yearmarch.Game.LevelObjects.Spells;
using Yearmarch.Game.Run.Sound;

namespace Yearmarch.Game.LevelObjects.Enemies;

/// <summary>The enemies of the road and of the army. Each faces its own forward axis.</summary>
public static class EnemyTemplates
{
    /// <summary>
    /// Wider than the run zone's 42, so a ranged enemy notices an approaching crowd for its attack
    /// before it does for its run. Zones hang outside the scaled body, so the figure's size does
    /// not stretch them.
    /// </summary>
    private const float AttackRange = 50;
    private const float ChaseRange = 42;

    public static readonly Template<BasicEnemy> Basic = new("enemy_single", node =>
        new EnemyFigure("enemy_base", 1.15f).Build(node, EnemyType.Basic, 3, rig => new BasicEnemy(rig) { skinObjects = Skins }));

    public static readonly Template<LevelEndEnemy> LevelEnd = new("enemy_level_end", node =>
        new EnemyFigure("enemy_soldier", 1.15f)
            .Build(node, EnemyType.Basic, 3, rig => new LevelEndEnemy(rig) { skinObjects = Skins, navMeshSpeed = 6 }));

    /// <summary>
    /// Width is multiplied by size: the collider is 1.2 × 1.8 = 2.16 wide, and the agent's radius
    /// is half that, 1.08.
    /// </summary>
    public static readonly Template<BigEnemy> Big = new("enemy_bigEnemy", node =>
        new EnemyFigure("enemy_big", 1.8f, Width: 1.2f)
            .Build(node, EnemyType.Big, 15, rig => new BigEnemy(rig) { skinObjects = Skins, navMeshSpeed = 4 }));

    public static readonly Template<ArmoredEnemy> Armored = new("enemy_armored", node =>
        new EnemyFigure("enemy_armored", 1.35f, Width: 1.1f).Build(node, EnemyType.BasicArmored, 8, rig =>
        {
            node.Add(new EnemyArmorMaterial { renderer = [rig.Renderer], setColor = true, newColor = Color.Hex(0xE2EAFF) });
            return new ArmoredEnemy(rig) { skinObjects = Skins, navMeshSpeed = 4 };
        }));

    /// <summary>
    /// The name doubles as the key under which NewBasicEnemy looks for its pool, so the two change
    /// together.
    /// </summary>
    public static readonly Template<NewBasicEnemy> NewBasic = new("enemy_basic_new", node =>
        new EnemyFigure("enemy_jumper", 1.15f, "enemy_animated").Build(node, EnemyType.Basic, 3, rig =>
        {
            var enemy = new NewBasicEnemy(rig) { skinObjects = Skins };
            // The event is named after the method, so renaming OnLand also changes the name that
            // the animation has to raise.
            rig.Animator.On(nameof(enemy.OnLand), enemy.OnLand);
            return enemy;
        }));

    public static readonly Template<CarrierEnemy> Carrier = new("enemy_carrier", node =>
        new EnemyFigure("enemy_carrier", 1.15f)
            .Build(node, EnemyType.Basic, 3, rig => new CarrierEnemy(rig) { skinObjects = Skins }));

    public static readonly Template<MageEnemy> Mage = new("enemy_mage", node => WithShootZone(
        new EnemyFigure("enemy_mage", 1.45f).Build(node, EnemyType.Rare, 12, rig => new MageEnemy(rig)
        {
            skinObjects = Arms,
            _meteorSpell = SpellTemplates.Meteor,
            warning = node.Child("Warning").Hidden().AddModel("enemy_mage_circle").Node,
            deathColor = Palette.Rare.Darker(0.5f).WithAlpha(0.85f),
        })));

    public static readonly Template<EnemyBullet> Bullet = new("enemy_bullet", node =>
    {
        node.Layer = Layers.EnemyProjectile;
        node.AddModel("enemy_bullet");
        node.Add(new TrailRenderer { Color = Palette.Red.WithAlpha(0.7f), Width = 0.4f, Seconds = 0.15f });
        node.Add(new SphereCollider { Radius = 0.3f });
        // The speed is positive although the bullet flies backwards, because EnemyBullet negates
        // it at each physics step.
        return node.Add(new EnemyBullet { bulletSpeed = 0.3f });
    });

    public static readonly Template<ShootingEnemy> Shooter = new("enemy_shooter", node => WithShootZone(
        new EnemyFigure("enemy_shooter", 1.5f).Build(node, EnemyType.Rare, 8, rig => new ShootingEnemy(rig)
        {
            skinObjects = Arms,
            enemyBullet = Bullet,
            shootPoint = Cue.Under(node, "enemy_shot", "muzzle_flash", new Vector3(0, 1.1f, 1.6f)).Node,
            warning = node.Child("Warning").Hidden().AddModel("enemy_shooter_lane").Node,
        })));

    public static readonly Template<EnemyNinja> Ninja = new("enemy_ninja", node =>
    {
        var ninja = new EnemyFigure("enemy_ninja", 1.3f, "enemy_ninja").Build(node, EnemyType.Rare, 5, rig => new EnemyNinja(rig)
        {
            skinObjects = Arms,
            deathColor = Palette.SoftInk.Lighter(0.4f).WithAlpha(0.85f),
        });
        // The zone holds a reference to the finished ninja, so it can only be added after Build.
        // It comes on top of the run zone that Build adds.
        EnemyFigure.AddZone(ninja, new EnemyChase { ninja = ninja }, ChaseRange);
        return ninja;
    });

    public static readonly Template<MummyEnemy> Mummy = new("enemy_mummy", node =>
        new EnemyFigure("enemy_mummy", 1.45f, "enemy_mummy")
            .Build(node, EnemyType.Rare, 14, rig => new MummyEnemy(rig) { skinObjects = Arms }));

    /// <summary>
    /// Build gets a health of 0 because the robot's ResetHealth works from its own count of hits,
    /// 20, times the player's damage. Each hit pays its share of totalMoneyAmount: with 20 hit
    /// points at most and a damage of 1, that is 1 × 100 / 20 = 5. The health text stands at 4.6,
    /// the lowest place a health bar can have at this size: (1.7 + 0.6) × 2.
    /// </summary>
    public static readonly Template<FeedableRobotEnemy> Robot = new("enemy_robot", node =>
        new EnemyFigure("enemy_robot", 2, "enemy_robot", Width: 1.4f).Build(node, EnemyType.Big, 0, rig =>
        {
            var robot = new FeedableRobotEnemy(rig)
            {
                skinObjects = Arms,
                healthText = node.Child("Health", Vector3.Up * 4.6f).Add(new WorldText { Size = 1.5f, Billboard = true }),
                rendererList = [rig.Renderer],
                normalMat = Material.Lit,
                deathMat = Material.Lit with { Color = Palette.SoftInk },
                health = 20,
                totalMoneyAmount = 100,
            };
            rig.Animator.On("Recovered", robot.StartRunningWithDelay);
            return robot;
        }));

    public static readonly Template<DamageNumber> DamageHitText = new("damageHitText", node =>
        node.Add(new DamageNumber { label = node.Add(new WorldText { Size = 1.5f, Billboard = true }) }));

    /// <summary>The scene's list of its enemies, and what dresses them.</summary>
    public static readonly Template<EnemySkinManager> Roster = new("Enemies", node =>
        node.Add(new EnemySkinManager { enemyContainer = node.Add(new EnemyContainer()) }));

    public static IEnumerable<Template> All =>
        [Basic, LevelEnd, Big, Armored, NewBasic, Carrier, Mage, Shooter, Ninja, Mummy, Robot, DamageHitText];

    /// <summary>The headgear and the weapon of each age.</summary>
    private static EnemyBase.SkinObjects[] Skins => field ??= ForEachAge("enemy_skin");

    /// <summary>Each age's weapons crossed on the back, for the kinds that are known by their own head and hands.</summary>
    private static EnemyBase.SkinObjects[] Arms => field ??= ForEachAge("enemy_arms");

    /// <summary>
    /// The position in the array is the skin index that EnemySkinManager hands to WearSkin, so the
    /// order must stay ascending. SkinCount is 16, so the models run from enemy_skin_0 to
    /// enemy_skin_15, and SetDictionary caps later ages at 15.
    /// </summary>
    private static EnemyBase.SkinObjects[] ForEachAge(string outfit) =>
    [
        .. Enumerable.Range(0, EnemySkinManager.SkinCount)
            .Select(age => new EnemyBase.SkinObjects(Model.Named($"{outfit}_{age}"))),
    ];

    private static T WithShootZone<T>(T enemy)
        where T : EnemyBase
    {
        EnemyFigure.AddZone(enemy, new EnemyShoot { enemy = enemy }, AttackRange);
        return enemy;
    }
}
