using Game.Scripts.UI;
using Yearmarch.Game.Core.Contacts;

namespace Yearmarch.Game.LevelObjects.Enemies;

/// <summary>How one kind of enemy is built: its model, its animations, and its size against a member of the crowd.</summary>
/// <param name="Width">That of its collider, before <paramref name="Size"/>.</param>
internal sealed record EnemyFigure(string Model, float Size, string Controller = "enemy", float Width = 0.9f)
{
    /// <summary>A little further than shots fly, so that an enemy is seen to act before it can be hit.</summary>
    private const float RunRange = 42;

    private const float Height = 1.7f;
    private const float HatRoom = 0.6f;

    /// <summary>Between the top of the tallest hat and the health bar, before <see cref="Size"/>.</summary>
    private const float HatClearance = 0.3f;

    private static readonly Color PuffColor = Palette.Red.Lighter(0.25f);

    /// <summary>Adds a zone, switched off, in which the enemy notices the crowd.</summary>
    public static void AddZone(EnemyBase enemy, EnemyZone zone, float radius)
    {
        var node = enemy.enemyRange.Node.Child(zone.GetType().Name).Hidden();
        node.Layer = Layers.EnemyRange;
        node.Add(new SphereCollider { Radius = radius });
        node.Add(zone);
    }

    /// <summary>Makes the node an enemy of this figure.</summary>
    public T Build<T>(Node node, EnemyType kind, float health, Func<EnemyRig, T> create)
        where T : EnemyBase
    {
        var enemy = create(AddRig(node));
        (enemy.enemyType, enemy.hitPoints) = (kind, health);
        AddZone(enemy, new EnemyRun { enemy = enemy }, RunRange);
        return node.Add(enemy);
    }

    private EnemyRig AddRig(Node node)
    {
        (node.Layer, node.Tag) = (Layers.Enemy, Tags.Enemy);

        // The root's own scale belongs to the level that places it.
        var body = node.Child("Body");
        body.LocalScale = new Vector3(Size);
        var model = Yearmarch.Engine.Graphics.Model.Named(Model);
        return new EnemyRig(
            body.AddModel(model),
            body.AddAnimator(Controller),
            node.Add(new BlobShadow { Radius = 0.65f * Width * Size }),
            node.Add(new BoxCollider { Center = Vector3.Up * Height * Size / 2, Size = new Vector3(Width, Height, 0.7f) * Size }),
            node.Add(new NavigationAgent { Radius = Width * Size / 2, Enabled = false }),
            node.Child("Range").Add(new EnemyRange()),
            AddHealthBar(node, model.Bounds.Max.Y),
            LevelUp: node.Add(new ParticleEffect { Effect = Effect.Named("level_up"), Scale = Size }),
            Puff: node.Add(new ParticleEffect { Effect = Effect.Named("puff"), Scale = Size, Color = PuffColor }),
            Money: node.Add(new ParticleEffect { Effect = Effect.Named("enemy_money") }));
    }

    private HealthBar AddHealthBar(Node enemy, float top)
    {
        var bar = enemy.Child("HealthBar", Vector3.Up * MathF.Max(Height + HatRoom, top + HatClearance) * Size).Hidden();
        bar.LocalScale = new Vector3(MathF.Sqrt(Size));
        bar.AddModel("health_bar_frame");
        return bar.Add(new HealthBar
        {
            damageFillImage = Fill("Damage", Color.White, depth: 1),
            healthFillImage = Fill("Health", Palette.Red, depth: 2),
        });

        Node Fill(string name, Color color, int depth)
        {
            var fill = bar.Child(name, new Vector3(-0.7f, 0, -0.03f * depth)).AddModel("health_bar_fill");
            fill.Tint = color;
            return fill.Node;
        }
    }
}
