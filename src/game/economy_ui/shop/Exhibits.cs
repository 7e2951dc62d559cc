using Yearmarch.Game.Core.Contacts;
using Yearmarch.Game.EconomyUi.Skins;
using Yearmarch.Game.LevelObjects.Weapons;

namespace Yearmarch.Game.EconomyUi.Shop;

/// <summary>A stage that is drawn between two canvases, and the things that stand on it.</summary>
public static class Exhibits
{
    private const float FigureScale = 1.6f;
    private const float GroupScale = 1.35f;
    private const float GroupRadius = 1.05f;
    private const float FloatingWidth = 3.1f;
    private const float FloatingHeight = 2.3f;

    /// <summary>A figure whose hat reaches higher than this, before its scale, is drawn smaller, to keep clear of the caption.</summary>
    private const float TallestFigure = 2.35f;

    // Out of every other camera's reach.
    private static readonly Vector3 Site = new(0, 1000, 0);

    /// <summary>Adds a stage whose camera draws under the canvases of <paramref name="canvasOrder"/>.</summary>
    /// <param name="parent">The stage is drawn while this node is active.</param>
    /// <param name="canvasOrder">The lowest order that is drawn over the stage.</param>
    /// <param name="distance">From the camera to the stage.</param>
    /// <param name="lookHeight">The height above the platform that shows in the middle of the screen.</param>
    public static Node AddStage(Node parent, int canvasOrder, float distance, float lookHeight)
    {
        var stage = OnStage(parent, "Stage", Site);
        var eye = stage.Child("Camera");
        eye.LocalEuler = new Vector3(14, 0, 0);
        eye.LocalPosition = (Vector3.UnitY * lookHeight) - (eye.Forward * distance);
        eye.Add(new Camera
        {
            FieldOfView = 30,
            Far = 2 * distance,
            Layers = LayerMask.Of(Layers.Stage),
            DrawsSky = false,
            SeesFog = false,
            CanvasOrder = canvasOrder,
        });
        return stage;
    }

    public static Node AddPlatform(Node stage, Color color)
    {
        var platform = OnStage(stage, "Platform");
        platform.AddModel("platform").Tint = color;
        return platform;
    }

    /// <summary>A place on a platform, turned so that what looks along z faces the camera.</summary>
    public static Node AddSpot(Node platform, string name)
    {
        var spot = OnStage(platform, name);
        spot.LocalEuler = new Vector3(0, 180, 0);
        return spot;
    }

    public static ModelRenderer AddFigure(
        Node spot, Model model, WeaponSO weapon, float scale = FigureScale, Vector3 at = default)
    {
        var node = OnStage(spot, "Figure", at);
        var figure = node.AddModel(model.Name).Hold("hand", weapon.Model);
        scale *= MathF.Min(1, TallestFigure / model.Bounds.Max.Y);
        figure.Scale = scale;
        node.AddAnimator("showcase").SetFloat("ShootingTypeBlend", (int)weapon.animationType);
        node.Add(new BlobShadow { Radius = 0.5f * scale, GroundHeight = Site.Y });
        return figure;
    }

    /// <summary>One figure stands in the middle; more stand in a ring, the first in front.</summary>
    public static void AddSkins(Node spot, List<SkinSO> skins)
    {
        var (scale, radius) = skins.Count == 1 ? (FigureScale, 0) : (GroupScale, GroupRadius);
        for (var i = 0; i < skins.Count; i++)
        {
            var at = Quaternion.Yaw(360f * i / skins.Count) * Vector3.UnitZ * radius;
            AddFigure(spot, Model.Named(skins[i].mesh), skins[i].characterSO.defaultWeaponSO, scale, at);
        }
    }

    /// <summary>Fits a model of any size over the platform, where it bobs.</summary>
    public static Node AddFloating(Node spot, Model model, Vector3 turn = default)
    {
        var size = model.Bounds.Size;
        var scale = MathF.Min(FloatingWidth / MathF.Max(size.X, size.Z), FloatingHeight / size.Y);
        var bob = OnStage(spot, "Bob", new Vector3(0, 1.55f, 0));
        bob.LocalEuler = turn;
        bob.Add(new ShopObjectAnimation());
        spot.Add(new BlobShadow { Radius = 1.2f, GroundHeight = Site.Y });
        var node = OnStage(bob, "Model", -model.Bounds.Center * scale);
        node.AddModel(model.Name).Scale = scale;
        return node;
    }

    /// <summary>An effect that plays whenever its node is shown. It starts hidden.</summary>
    public static Node AddEffect(Node stage, string effect, Vector3 at, float scale)
    {
        var node = OnStage(stage, effect, at).Hidden();
        node.Add(new ParticleEffect { Effect = Effect.Named(effect), Scale = scale, PlayOnEnable = true });
        return node;
    }

    private static Node OnStage(Node parent, string name, Vector3 position = default) =>
        new(name, parent) { LocalPosition = position, Layer = Layers.Stage };
}
