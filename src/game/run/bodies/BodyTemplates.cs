/*
 * Builds either kind of crowd member by adding all its parts to one node. Both templates get the
 * common parts from AddRig, then add their own behaviour and tie an animation event to the method
 * that answers it.
 */
using Game.Scripts.Behaviours.Characters;
using Yearmarch.Game.Core.Contacts;
using Yearmarch.Game.Run.Crowd;

namespace Yearmarch.Game.Run.Bodies;

/// <summary>The two kinds of crowd member. Each is a single node, since hundreds are made in one frame.</summary>
public static class BodyTemplates
{
    public static readonly Template<CharacterBody> Classic = new("character", node =>
    {
        // The rig must exist first, because the member's constructor reads the capsule through the
        // StickMan's body.
        var body = node.Add(new CharacterBody(AddRig(node, "crowd_classic")));
        body._animator.On("Throw", node.Add(new ThrowFromParent { CharacterBody = body }).Throw);
        return body;
    });

    public static readonly Template<NewCharacter> Animated = new("character_new", node =>
    {
        var body = node.Add(new NewCharacter(AddRig(node, "crowd_animated")));
        body._animator.On("OnShootAnimationCompleted", body.OnShootAnimationCompleted);
        return body;
    });

    public static IEnumerable<Template> All => [Classic, Animated];

    private static BodyRig AddRig(Node node, string controller)
    {
        node.Tag = Tags.Character;
        node.Layer = Layers.Crowd;
        // The centre at 0.85 is half the height of 1.7, so the capsule stands on the node's
        // origin.
        var capsule = node.Add(new CapsuleCollider { Center = new Vector3(0, 0.85f, 0), Height = 1.7f });
        return new BodyRig(
            node.Add(new StickMan { rb = node.Add(new CrowdBody { Capsule = capsule }) }),
            node.AddModel(Wardrobe.BareBody),
            node.AddAnimator(controller),
            node.Add(new BlobShadow { GroundHeight = 0, FadeHeight = 1.2f }),
            node.Add(new ParticleEffect { Effect = Effect.Named("level_up") }));
    }
}
