using Game.Scripts.Behaviours;

namespace Yearmarch.Game.LevelObjects.Cannons;

/// <summary>The cannons, in the colour of whom they throw.</summary>
public static class CannonTemplates
{
    public static readonly Template<EnemyThrowerCannon> Enemy = new("cannon_enemy", node =>
        node.Add(new EnemyThrowerCannon(AddBody(node, "cannon_enemy"), AddMuzzle(node))));

    public static readonly Template<FriendThrowerCannon> Friend = new("cannon_friend", node =>
        node.Add(new FriendThrowerCannon(AddBody(node, "cannon_friend"), AddMuzzle(node))));

    public static IEnumerable<Template> All => [Enemy, Friend];

    private static Animator AddBody(Node cannon, string model) => cannon.Child("Body").AddModel(model).Node.AddAnimator("cannon");

    private static Node AddMuzzle(Node cannon)
    {
        var muzzle = cannon.Child("Muzzle", new Vector3(0, 1.9f, 1.4f));
        muzzle.Add(new ParticleEffect { Effect = Effect.Named("puff"), Scale = 1.5f });
        muzzle.Add(new SoundSource { Sound = Sound.Named("cannon_throw") });
        return muzzle;
    }
}
