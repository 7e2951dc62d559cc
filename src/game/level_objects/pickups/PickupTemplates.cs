/*
 * Builds the node trees for money, keys and weapons. Each template adds models, effects and a
 * contact sphere, and returns the component that runs the pick-up, wired to the child nodes it
 * later hides, detaches or plays. The weapon template makes a hidden child for each weapon in
 * WeaponSO.All, and CollectibleWeapon shows the one on offer.
 */
using Collectable;
using Game.Scripts.Behaviours;
using Yearmarch.Game.LevelObjects.Weapons;

namespace Yearmarch.Game.LevelObjects.Pickups;

/// <summary>What lies on the road to be picked up: money, chest keys and weapons.</summary>
public static class PickupTemplates
{
    private const float WeaponLength = 3;

    public static readonly Template<CollectibleMoney> Money = new(CollectibleMoney.Pool, node =>
    {
        var notes = node.Child("Notes");
        notes.AddModel("pickup_money").Node.AddAnimator("pickup_money");
        notes.Add(new BlobShadow { Radius = 0.6f, GroundHeight = 0 });
        return node.Add(new CollectibleMoney
        {
            // A tile carries no amount, and pays this.
            moneyAmount = 5,
            collider = AddReach(node, 0.9f),
            moneyObjectsList = [notes],
            _particleSystem = node.Child("Burst", Vector3.Up).Add(new ParticleEffect { Effect = Effect.Named("money_burst") }),
        });
    });

    public static readonly Template<KeyCollectable> Key = new("key", node =>
    {
        node.Child("Model", Vector3.Up * 1.4f).AddModel("pickup_key");
        node.Add(new BlobShadow { Radius = 0.7f, GroundHeight = 0 });
        AddSparkle(node, Palette.Gold);
        AddReach(node, 1.1f);
        // Hidden, because the burst plays as soon as it is enabled. KeyCollectable takes it off
        // the key before showing it, so it outlasts the key and has to destroy itself when done.
        var burst = node.Child("Burst", Vector3.Up * 1.4f).Hidden();
        burst.Add(new ParticleEffect
        {
            Effect = Effect.Named("pickup_burst"),
            Color = Palette.Gold,
            PlayOnEnable = true,
            DestroyWhenDone = true,
        });
        return node.Add(new KeyCollectable { collectParticle = burst });
    });

    public static readonly Template<CollectibleWeapon> Weapon = new("weapon", node =>
    {
        AddStand(node, Palette.Advert, "NEW WEAPON");
        AddSparkle(node, Palette.Advert);
        AddReach(node, 1.5f);
        // Select is lazy: the children are built when the list below is filled, so going through
        // this sequence a second time would build them twice.
        var weapons = WeaponSO.All.Select(weapon => AddWeapon(node, weapon));
        return node.Add(new CollectibleWeapon { _weaponCollectibles = [.. weapons] });
    });

    /// <summary>The key is not among them: the chests destroy it.</summary>
    public static IEnumerable<Template> Pooled => [Money, Weapon];

    /// <summary>A lit pad with a caption above, which marks a prize worth steering for.</summary>
    public static Node AddStand(Node pickup, Color color, string caption)
    {
        var stand = pickup.Child("Stand");
        stand.AddModel("pickup_stand").Tint = color;
        stand.Child("Caption", Vector3.Up * 4.1f).Add(new WorldText { Text = caption, Size = 0.8f, Billboard = true });
        return stand;
    }

    public static Node AddSparkle(Node pickup, Color color) => pickup.Child("Sparkle", Vector3.Up * 1.6f)
        .Add(new ParticleEffect { Effect = Effect.Named("pickup_sparkle"), Color = color, PlayOnEnable = true }).Node;

    private static SphereCollider AddReach(Node pickup, float radius) =>
        pickup.Add(new SphereCollider { Center = Vector3.Up * 0.7f, Radius = radius });

    private static WeaponCollectable AddWeapon(Node pickup, WeaponSO weapon)
    {
        // Three nodes, since each transform has its own user: the tweens bob and spin this one,
        // Tilt holds the fixed slant, and FittedModel overwrites the scale and position of Model.
        var node = pickup.Child(weapon.name, Vector3.Up * 1.9f).Hidden();
        var tilt = node.Child("Tilt");
        tilt.LocalEuler = new Vector3(-25, 90, 0);
        // A model whose bounds measure 6 from corner to corner is scaled by 3 / 6 = 0.5.
        tilt.Child("Model").Add(new FittedModel { model = weapon.Model, length = WeaponLength });
        // With the pick-up as parent, hiding the weapon takes the stand and sparkle away too.
        return node.Add(new WeaponCollectable { weaponSo = weapon, parent = pickup, isRedirectingToShop = true });
    }
}
