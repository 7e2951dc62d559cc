/*
 * Makes a building from its plan: a root on the plot with the locked, for-sale and built looks
 * beneath it. Add creates the looks and their signs first, collecting the controls through out
 * variables, then ties them together in a PlayerBuilding and an ArmyProduction on the same root.
 * No stored state is read here; SetBuildingState and Init apply it later. AddHouse and YawAt serve
 * the enemy town as well, so a change to them shows there too.
 */
using Yearmarch.Game.Meta.Army;
using Yearmarch.Game.Meta.Islands;
using static Yearmarch.Engine.Ui.UiKit;

namespace Yearmarch.Game.Meta.Buildings;

/// <summary>A building with its three looks and their signs.</summary>
public static class BuildingTemplates
{
    /// <summary>Where a building's soldiers line up, from the middle of its plot.</summary>
    public static readonly Vector3 Forecourt = new(0, 0, -6.4f);

    /// <summary>
    /// An instance plays as soon as it appears and removes itself when done, so whoever creates it
    /// need not keep it.
    /// </summary>
    public static readonly Template BuildParticle = new("Build effect", node =>
    {
        node.Add(new ParticleEffect { Effect = Effect.Named("building_rise"), PlayOnEnable = true, DestroyWhenDone = true });
    });

    /// <summary>Turns a building's front towards the road that runs up the middle of its island.</summary>
    public static float YawAt(Vector3 plot) => MathF.CopySign(22, plot.X);

    /// <summary>The finished building on its plot, in its owner's colour.</summary>
    public static Node AddHouse(Node plot, string name, Color owner)
    {
        // The yaw comes from the plot's local position, so the plot must already be in place on
        // its island.
        var house = plot.AddProp(ModelOf(name), yaw: YawAt(plot.LocalPosition), tint: owner).Node;
        house.Add(new BlobShadow { Radius = 9.5f, Strength = 0.45f });
        return house;
    }

    public static PlayerBuilding Add(Node island, BuildingPlan plan, BalloonManager balloon, Template soldier)
    {
        var root = island.Child(plan.Name, plan.At);
        // Only the sign of X matters: a plot at X 12 gets a yaw of 22, one at -12 gets -22, and
        // one at 0 gets 22.
        float yaw = YawAt(plan.At);

        var locked = root.AddProp("plot_locked", yaw: yaw).Node;
        // Each sign hangs on the node of its own look, so Show hides it together with that look.
        MetaStage.Sign(locked, Vector3.Up * 3, Icon("lock", 84));

        var forSale = root.AddProp("plot_for_sale", yaw: yaw).Node;
        // The model that will be built, shown at 0.7 of its size as a preview.
        var blueprint = forSale.AddProp(ModelOf(plan.Name), new Vector3(0, 0.2f, 0.5f), tint: Palette.Blue);
        (blueprint.Scale, blueprint.Flash) = (0.7f, Palette.Sky.Lighter(0.45f).WithAlpha(0.62f));
        var priceSign = MetaStage.Sign(forSale, Vector3.Up * 3,
            Pressable("Buy", PriceTag(out Label price).At(0, 130)).Sized(230, 340).As(out Button buy));

        var built = AddHouse(root, plan.Name, Palette.Blue);
        MetaStage.Sign(built, Vector3.Up * 2, TapArea("Building").Sized(220, 220).As(out Button onBuilding));
        // The sign hangs on the house, which is turned by yaw, so the offset is turned back by the
        // same amount first. For X 12 the two turns cancel and the sign ends 7 up and 7 to the
        // right of the plot; for a negative X it goes 7 to the left, so it is on the side away
        // from the road.
        MetaStage.Sign(built, Quaternion.Yaw(-yaw) * new Vector3(MathF.CopySign(7, plan.At.X), 7, 0),
            Pressable("Send",
                Box(Disc(Palette.SoftInk),
                    Box(BoxStyles.Pill(Palette.Gold)).Sized(-14, -14).Filled(0, FillMode.Radial).As(out Image fill))
                    .Sized(166, 166).AsNode(out Node circle),
                Group("Frame",
                    Box(Disc(Palette.Panel)).Sized(128, 128),
                    Box(Disc(Palette.Go)).Sized(128, 128).AsNode(out Node full),
                    Icon("soldier", 92).At(0, -6),
                    Text("", 54).Wide(200).At(0, 74).As(out Label count)).AsNode(out Node frame))
                .Sized(140, 150).As(out Button send));

        // ArmyProduction needs the building and is therefore added second. The building looks it
        // up on first use, so nothing between the two steps may read armyProduction.
        var building = root.Add(new PlayerBuilding
        {
            saveName = plan.Name,
            cost = plan.Cost,
            meshObjects = built,
            lockedMeshObjects = locked,
            unlockedForPurchaseMeshObjects = forSale,
            unlockWithClickOnBuildingButton = buy,
            priceFrame = priceSign.Node,
            priceText = price,
            soldierCountFrame = frame,
            characterFullGreenImage = full,
            soldierCountFrameBackgroundCircle = circle,
            sendArmyButton = send,
            sendArmyButtonOnBuilding = onBuilding,
            soldierSpawnPoint = root.Child("Door", Forecourt),
            soldierCircleFill = fill,
            armyCapacityText = count,
            balloonManager = balloon,
        });
        root.Add(new ArmyProduction
        {
            baseBuilding = building,
            soldierPrefab = soldier,
            productionCapacity = plan.Soldiers,
            productionTimeSeconds = plan.Seconds,
        });
        // Bound once, here; the buy button gets its handler from BuildingManager.InitBuildings
        // instead.
        send.OnClick(building.SendSoldiers);
        onBuilding.OnClick(building.SendSoldiers);
        // The three looks are created visible, so this call is what leaves just one of them
        // showing.
        building.Lock();
        return building;
    }

    private static string ModelOf(string name) => $"building_{name}";

    private static BoxSprite Disc(Color color) => BoxStyles.Pill(color) with { Border = 6 };

    private static Image PriceTag(out Label price) =>
        Box(BoxStyles.Chunky(Palette.Go, 30), Price("", 46, "gold").Wide(-30).At(0, -7).As(out price))
            .Named("Price tag").Sized(220, 100).Moving(Motion.Bob);
}
