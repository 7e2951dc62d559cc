/*
 * Builds the far view of both islands in its constructor, with a camera that can be dragged and
 * zoomed within bounds. Each land gets its name ribbon and a hidden house for every building in
 * the catalog. The second starts in the unexplored material, under clouds and a padlock, with its
 * coin, unlock button and flag hidden. Nothing here changes that later: the properties hand out
 * the parts for other code to show, hide or repaint.
 */
using Yearmarch.Game.Meta.Buildings;
using Yearmarch.Game.Meta.Islands;
using Yearmarch.Game.Run.Cameras;
using static Yearmarch.Engine.Ui.UiKit;

namespace Yearmarch.Game.Meta.Map;

/// <summary>Both islands from afar, where the second is bought.</summary>
public sealed class IslandsOverview
{
    private static readonly Material Unexplored = Material.Lit with { Color = Color.Hex(0x8496C4) };

    /// <summary>The overview's land is the island's, squeezed, and its plots move with it.</summary>
    private static readonly Vector3 LandScale = new(0.9f, 1, 0.6f);

    /// <summary>A whole island of houses would crowd the squeezed land at their full size.</summary>
    private const float HouseScale = 0.85f;

    /// <summary>
    /// The catalog must hold at least two islands; a third would not be shown.
    /// </summary>
    public IslandsOverview(Node root)
    {
        Camera = MetaStage.AddCamera(root, new Vector3(0, 126, -106), size: 72);
        Camera.Node.Add(new MapCameraControl { camera = Camera, minZoom = 50, maxZoom = 84 });
        // Each pair holds the upper bound, then the lower. The camera starts at x 0 and z -106,
        // halfway through both.
        Constrainer = Camera.Node.Add(new CameraConstrainer
        {
            constrainX = true,
            constrainZ = true,
            xPositionConstrain = new(20, -20),
            zPositionConstrain = new(-76, -136),
        });

        root.AddProp("overview_sea");
        var first = root.AddProp("overview_first", new Vector3(-13, 0, -34), tint: Palette.Blue).Node;
        Hang(first, IslandPlan.All[0]);
        SecondIsland = root.AddProp("overview_second", new Vector3(13, 0, 32), tint: Palette.Blue);
        SecondIsland.Material = Unexplored;
        var second = SecondIsland.Node;
        Hang(second, IslandPlan.All[1]);
        // One list of houses for each island, each in the catalog's order of sale.
        root.Add(new OverviewBuildings { houses = [Houses(first, IslandPlan.All[0]), Houses(second, IslandPlan.All[1])] });
        Clouds = second.AddProp("overview_clouds").Node;

        Padlock = Sign(second, Vector3.Zero,
            Icon("lock", 170).At(0, -60), Pill(560, 80, Text("Build up your first island", 38).Wide(-40)).At(0, 80));
        // Hangs from the clouds, not the island, so it goes where they go.
        Coin = Sign(Clouds, Vector3.Zero, Icon("coins", 190).At(0, -110).Moving(Motion.Bob));
        Coin.Hidden();
        UnlockButton = PriceButton("Unlock island", "", "gold").Sized(380, 140).At(0, 70).Moving(Motion.Pulse);
        UnlockCanvas = Sign(second, Vector3.Zero, UnlockButton).Hidden();
        Flag = Sign(second, Vector3.Up * 22, Icon("pointer", 120).Moving(Motion.Bob)).Hidden();
    }

    public Camera Camera { get; }

    public CameraConstrainer Constrainer { get; }

    public ModelRenderer SecondIsland { get; }

    /// <summary>Veil the second island until it is bought.</summary>
    public Node Clouds { get; }

    public Node Padlock { get; }

    public Node Coin { get; }

    public Node UnlockCanvas { get; }

    public Button UnlockButton { get; }

    /// <summary>Marks the second island once it is the player's.</summary>
    public Node Flag { get; }

    /// <summary>
    /// The spread runs the Select once into a list, so each house is made a single time.
    /// </summary>
    private static List<Node> Houses(Node island, IslandPlan plan) =>
    [
        .. plan.Buildings.Select(building =>
        {
            // A building at x 10, z 10 gets its plot at x 9, z 6.
            var plot = island.Child(building.Name, building.At * LandScale);
            plot.LocalScale = new Vector3(HouseScale);
            BuildingTemplates.AddHouse(plot, building.Name, Palette.Blue);
            plot.SetActive(false);
            return plot;
        }),
    ];

    private static void Hang(Node island, IslandPlan plan) =>
        Sign(island, Vector3.Back * 31, Ribbon(Text(plan.Name, 52), Palette.Blue, 440).Scaled(0.8f));

    private static Node Sign(Node parent, Vector3 position, params ReadOnlySpan<Widget> children)
    {
        var sign = MetaStage.Sign(parent, position, children);
        // About 1.6 times the 0.048 that MetaStage.Sign sets, so signs come out larger in this
        // wider view.
        sign.UnitLength = 0.075f;
        return sign.Node;
    }
}
