/*
 * Builds a pet's node tree in code from the pet catalog. The Pet template gives each catalog entry
 * a hidden holder with its own model, muzzle, beam lines and cue, then adds the controller that
 * refers to them and later shows the one matching its type. Impact makes an effect template for
 * each holder, while ShotOf caches shot templates in Shots, so that holders with the same model
 * share one.
 */
using Yearmarch.Game.Core.Contacts;
using Yearmarch.Game.LevelObjects.Pickups;
using Yearmarch.Game.LevelObjects.Projectiles;
using Yearmarch.Game.LevelObjects.Weapons;
using Yearmarch.Game.Run.Sound;

namespace Yearmarch.Game.Run.Pets;

/// <summary>The pet object, which holds every pet's model and shows one, and what the pets fire.</summary>
public static class PetTemplates
{
    private const float HoverHeight = 2.2f;
    /// <summary>
    /// Enlarges the muzzle's offset too, since that node is a child of the model: a Muzzle 1 unit
    /// out in the catalog ends up 1.25 units out.
    /// </summary>
    private const float ModelScale = 1.25f;
    private const float ShotScale = 1.5f;

    /// <summary>
    /// Keyed by model alone, so when two pets throw the same model, both get the template made for
    /// the first, with the first one's trail color.
    /// </summary>
    private static readonly Dictionary<Model, Template<Projectile>> Shots = [];

    // Its root keeps to the ground and its models ride above it, so that the shadow needs no height of its own.
    public static readonly Template<PetController> Pet = new("pet", node =>
    {
        node.Layer = Layers.Zone;
        // Needs an entry for each type that a pet may take, because TurnPetByType throws when no
        // holder matches, and at least one entry, because selectedPet falls back to the first
        // holder.
        var designs = Assets.Shared<Dictionary<PetType, PetDesign>>("catalog/pets.json");
        var bob = new Tessmark.Collectable.Collectable { moveYAmount = 0.15f, rotateDuration = 3.5f };
        var pet = node.Add(new PetController
        {
            pets = [.. designs.Select(line => AddHolder(node, line.Key, line.Value))],
            attackRangeCollider = node.Add(new SphereCollider { Center = Vector3.Up, Radius = 2.2f }),
            adoptMeText = PickupTemplates.AddStand(node, Palette.Rare, "ADOPT ME!"),
            collectableSparkle = PickupTemplates.AddSparkle(node, Palette.Rare),
            collectableSparkleForNewPet = PickupTemplates.AddSparkle(node, Palette.Gold).Hidden(),
            collectableScript = bob,
            isRedirectingToShop = true,
            _petFollow = node.Add(new PetFollow { targetOffset = new Vector3(2.6f, 0, 2), minIdleOffset = 2.5f }),
            _petFire = node.Add(new PetFire()),
            adoption = Cue.Under(node, "pet_adopt"),

            // The crowd covers ten units while the pet aims.
            attackRadius = 24,
        });

        // After the controller, since a level takes the first level object on a node for the placed one.
        node.Add(bob);
        return pet;
    });

    private static PetReferenceHolder AddHolder(Node pet, PetType type, PetDesign design)
    {
        var node = pet.Child($"{type}").Hidden();
        node.Add(new BlobShadow { Radius = 0.7f, Strength = 0.2f });
        // PetFollow overwrites Hover's local position each frame to make it sway, so the lift of
        // 2.2 sits on a parent that the sway leaves alone.
        var hover = node.Child("Height", Vector3.Up * HoverHeight).Child("Hover");
        var model = hover.Child("Model");
        model.LocalScale = new Vector3(ModelScale);
        model.AddModel(ModelNames.Of("pet", type));

        var events = model.Add(new PetAnim());
        // The same test on Shot picks this handler, the cue and the bullet below, and the three
        // must agree.
        var animator = model.AddAnimator("pet").On("Fire", design.Shot is null ? events.SpawnTrailRenderer : events.SpawnBullet);
        animator.SetFloat("PetType", (int)type);
        return node.Add(new PetReferenceHolder
        {
            petType = type,
            petObjectTransform = hover,
            petFireParticle = Impact(design.Color),
            fireSource = model.Child("Muzzle", design.Muzzle),
            laserOutLine = node.Add(new LineRenderer { Width = 0.55f, Color = design.Color.WithAlpha(0.85f), Enabled = false }),
            laserLine = node.Add(new LineRenderer { Width = 0.2f, Additive = true, Enabled = false }),
            petAnimator = animator,
            attackCue = Cue.Under(node, design.Shot is null ? "pet_beam" : "pet_throw"),
            hasAttackAnim = design.WindsUp || design.Shot is not null,
            bullet = design.Shot is { } shot ? ShotOf(shot, design.Color) : null,
        });
    }

    /// <summary>
    /// PetFire.Strike drops an instance where the beam hits and keeps no reference to it, so the
    /// effect has to start and remove itself.
    /// </summary>
    private static Template<ParticleEffect> Impact(Color color) => new("PetImpact", node => node.Add(new ParticleEffect
    {
        Effect = Effect.Named("pet_impact"),
        Color = color,
        PlayOnEnable = true,
        DestroyWhenDone = true,
    }));

    /// <summary>One template for all pets of a kind, since the ring pool sorts its shots by template.</summary>
    private static Template<Projectile> ShotOf(Model model, Color color) =>
        Shots.TryGetValue(model, out var template) ? template : Shots[model] = CreateShot(model, color);

    private static Template<Projectile> CreateShot(Model model, Color color) => new(model.Name, node =>
    {
        node.Layer = Layers.Projectile;
        node.Add(new TrailRenderer { Color = color.WithAlpha(0.85f), Width = 0.45f, Seconds = 0.2f });
        node.Add(new BoxCollider { Size = new Vector3(0.9f), IsSwept = true });
        node.Child("Model").AddModel(model).Scale = ShotScale;
        return node.Add(new Projectile { isNonForwardBullet = true, bulletSpeed = 0.7f });
    });
}
