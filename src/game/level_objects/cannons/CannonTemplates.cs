/*
 * Builds both cannons from the same animated body and muzzle, so that they differ only in model
 * and in the component that names what is thrown.
 */
using Game.Scripts.Behaviours;
using Yearmarch.Game.Run.Sound;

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

    private static Cue AddMuzzle(Node cannon)
    {
        // The muzzle is more than sound and smoke: CharacterThrowerCannon starts each throw from
        // its node, so moving it moves the launch point.
        var muzzle = Cue.Under(cannon, "cannon_throw", "puff", new Vector3(0, 1.9f, 1.4f));
        muzzle.particles?.Scale = 1.5f;
        return muzzle;
    }
}
