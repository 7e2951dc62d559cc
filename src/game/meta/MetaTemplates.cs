using Yearmarch.Game.Meta.Army;
using Yearmarch.Game.Meta.Attack;
using Yearmarch.Game.Meta.Attack.Battle;
using Yearmarch.Game.Meta.Attack.Town;
using Yearmarch.Game.Meta.Buildings;
using Yearmarch.Game.Meta.Config;
using Yearmarch.Game.Meta.Islands;
using Yearmarch.Game.Meta.Map;
using Yearmarch.Game.Meta.Onboarding;
using Yearmarch.Game.Run.Cameras;

namespace Yearmarch.Game.Meta;

/// <summary>Puts the island meta together: four scenes in one sea, far from the road, and the managers that run them.</summary>
public static class MetaTemplates
{
    // Each scene lies beyond the far plane of the others' cameras, so that none sees another's signs.
    private static readonly Vector3 Origin = new(0, 0, -4000);
    private static readonly Vector3 BattleAt = new(0, 0, -450), TownAt = new(0, 0, 800), OverviewAt = new(0, 0, 1500);

    /// <summary>Suits the two places at which the tutorial stands the map camera.</summary>
    private static readonly Vector3 IslandAt = new(62, 0, 150);

    private static readonly Material Sea =
        Material.Unlit with { Color = Color.Hex(0x35B4EE), Pattern = Pattern.Waves, PatternSize = 9, PatternStrength = -0.22f };

    /// <summary>It must stand below the main screens, on which it hangs a tutorial hand.</summary>
    public static readonly Template Root = new("Island meta", Build);

    private static void Build(Node root)
    {
        root.LocalPosition = Origin;
        root.Add(new MetaRemoteConfigData());
        root.AddProp("sea", Vector3.Down * 3).Material = Sea;

        var intro = OpponentIntroLayout.Build(root);
        List<MetaIslandByAge> islands = [.. IslandPlan.All.Select(plan => AddIsland(root, plan, intro))];
        var camera = AddMapCamera(root);
        var overview = new IslandsOverview(root.Child("Overview", OverviewAt));
        var town = TownTemplates.Add(root.Child("Town", TownAt), out var townCamera);
        var battleRoot = root.Child("Battle", BattleAt);
        var battle = BattleTemplates.Add(battleRoot, out var battleCamera);
        root.Add(
            new MetaProgressionParentManager { metaNavMeshData = new([.. Walkways(), BattleTemplates.FieldOf(battleRoot)]) });

        // The managers are created in this order: the prices before the islands are set up, and the islands before the
        // screens, which must find the next building already for sale when the map opens.
        var managers = root.Child("Managers");
        var screens = root.Child("Screens");
        var screen = MetaScreenLayout.Build(screens, overview, town, battle);
        screens.Add(new MetaMapController { metaCameraController = camera, metaCanvas = screen.Canvas });
        managers.Add(
            new SetPricesOfBuilding { buildingList1 = islands[0].allBuildings, buildingList2 = islands[1].allBuildings });
        managers.Add(new MetaProgression.MetaProgression
        {
            metaSaveManager = managers.Add(new MetaSaveManager()),
            buildingManager = managers.Add(new BuildingManager { buildingBuildParticle = BuildingTemplates.BuildParticle }),
            namesAndFlags = managers.Add(new NamesAndFlags { metaHitOpponents = MetaHitOpponent.All }),
            metaOnboarding = OnboardingLayout.Build(root.Child("Tutorial"), islands[0].mainBuilding, screen, town),
            metaUIManager = screen.Manager,
            metaIslandByAges = islands,
            islandStartPosition = IslandAt,
            secondIslandOnFakeIslandsObject = overview.SecondIsland,
            unlockedIslandMaterialsOnFakeIsland = Material.Lit,
            enablingObjectOfSecondIslandOnFakeIslands = [overview.Flag],
            disablingObjectOfSecondIslandOnFakeIslands = [overview.Clouds, overview.Padlock, overview.UnlockCanvas],
            metaAttackDestroyTownManager = town,
            metaAttackDestroyTownGameObject = town.Node,
            metaAttackShootManager = battle,
            metaAttackShootGameObject = battle.Node,
            metaCameraController = camera,
            metaMapCamera = camera.pinchZoomControl.camera,
            metaHitCamera = battleCamera,
            metaHitDestroyTownCamera = townCamera,
            islandsCamera = overview.Camera,
        });
        islands.ForEach(island => island.balloonManager.attackButton.OnClick(screen.Manager.MetaAttackButtonClick));
    }

    private static MetaIslandByAge AddIsland(Node root, IslandPlan plan, EnemyCanvasAnimations intro)
    {
        var island = root.AddProp(plan.Model, IslandAt).Node;
        var balloon = ArmyTemplates.AddBalloon(island, plan, intro);
        var soldier = ArmyTemplates.Soldier(plan.Soldier);
        List<PlayerBuilding> buildings =
            [.. plan.Buildings.Select(building => BuildingTemplates.Add(island, building, balloon, soldier))];
        return new MetaIslandByAge
        {
            metaIslandObject = island,
            metaIslandBuyPrice = plan.Price,
            allBuildings = buildings,
            mainBuilding = buildings[0],
            balloonManager = balloon,
        };
    }

    private static MetaCameraController AddMapCamera(Node root)
    {
        var camera = MetaStage.AddCamera(root, new Vector3(62, 126, 34), size: 47);
        var node = camera.Node;
        return root.Child("Map camera controller").Add(new MetaCameraController
        {
            metaCamera = node,
            xConstrains = new(44, 80),
            zConstrains = new(0, 84),
            pinchZoomControl = node.Add(new MapCameraControl { camera = camera }),
            cameraConstrainer =
                node.Add(new CameraConstrainer { canConstrain = true, constrainZ = true, zPositionConstrain = new(84, 8) }),
        });
    }

    /// <summary>The road up the middle of the island, and a lane from it to each forecourt and to the balloon.</summary>
    private static IEnumerable<Patch> Walkways() => IslandPlan.All
        .SelectMany(plan => plan.Buildings
            .Select(building => building.At + BuildingTemplates.Forecourt + Vector3.Back).Append(plan.Balloon))
        .Distinct()
        .Select(end => new Patch(Origin + IslandAt + end.WithX(end.X * 0.7f), new Vector2(MathF.Abs(end.X) * 1.4f + 2, 4)))
        .Append(new Patch(Origin + IslandAt + Vector3.Back * 10, new Vector2(4, 66)));
}
