/*
 * Builds the meteor spell's node: a hidden meteor, a hidden ground marker with its fill, and the
 * sphere, explosion and sound that MeteorSpell drives. Use shows the hidden parts.
 */
using Game.Scripts.Behaviours.Spells;
using Yearmarch.Game.Core.Contacts;
using Yearmarch.Game.Run.Sound;

namespace Yearmarch.Game.LevelObjects.Spells;

/// <summary>The spells.</summary>
public static class SpellTemplates
{
    private const float BlastRadius = 0.8f;

    /// <summary>It comes in from the side, so that it does not hide the circles from the run's camera.</summary>
    private static readonly Vector3 MeteorStart = new(8, 12, 5);

    public static readonly Template<MeteorSpell> Meteor = new("spell_meteor", node =>
    {
        // The offset is relative to the spell's node, and the fall ends at that node's position at
        // height zero.
        var meteor = node.Child("Meteor", MeteorStart).Hidden();
        meteor.AddModel("meteor");
        // Plays on enabling, so the fire starts when Use shows the meteor.
        meteor.Add(new ParticleEffect { Effect = Effect.Named("fire"), Scale = 1, PlayOnEnable = true });

        var area = node.Child("Area").Hidden();
        // Uses the collider's radius, so the marker and the deadly sphere change size together.
        // The fill is a child and inherits this scale.
        area.LocalScale = new Vector3(BlastRadius, 1, BlastRadius);
        area.AddModel("meteor_ring");
        var fill = area.Child("Fill").AddModel("meteor_fill");
        (fill.Material, fill.Alpha) = (Material.Transparent, 0.6f);

        node.Layer = Layers.EnemyProjectile;
        return node.Add(new MeteorSpell
        {
            _meteor = meteor,
            _effectArea = area,
            _effectFill = fill.Node,
            _sphereCollider = node.Add(new SphereCollider { Radius = BlastRadius }),
            _novaParticle = node.Add(new ParticleEffect { Effect = Effect.Named("explosion"), Scale = 0.6f }),
            impact = Cue.Under(node, "meteor_impact"),
        });
    });
}
