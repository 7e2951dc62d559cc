using Yearmarch.Game.Core.Contacts;
using Direction = Yearmarch.Game.Run.Movement.MovementController.Direction;

namespace Yearmarch.Game.Run.Roads;

/// <summary>The pieces of road. Each has its pivot where it begins, on the centre line, and runs along its own z.</summary>
public static class RoadTemplates
{
    public const float PieceLength = 25;

    /// <summary>From the centre line to the outside of a kerb.</summary>
    public const float HalfWidth = 5.5f;

    /// <summary>How far the surface lies above a piece's pivot.</summary>
    public const float SurfaceHeight = 0.5f;

    /// <summary>From the middle of a junction to the end of either arm.</summary>
    public const float ArmLength = 15.5f;

    private const float FinishLength = 50;

    /// <summary>Markers and selectors are tall enough for a jumping crowd.</summary>
    private const float ZoneHeight = 40;

    /// <summary>How far before the next centre line a level of tiles puts its markers.</summary>
    private const float TileMarkerLead = 5.6f;

    private static readonly Material Deck =
        Material.Lit with { Pattern = Pattern.Checks, PatternSize = 2.5f, PatternStrength = 0.045f };

    public static readonly Template<Road> Straight = new("road", root => AddStraight(root, "road", PieceLength));
    public static readonly Template<Road> Left = new("road_left", root => AddMarkedCorner(root, Direction.Left));
    public static readonly Template<Road> Right = new("road_right", root => AddMarkedCorner(root, Direction.Right));
    public static readonly Template<TRoad> Split = new("road_split", AddSplit);
    public static readonly Template<TRoad> Connect = new("road_connect", AddConnect);

    /// <summary>The last stretch, which begins at the finish line.</summary>
    public static readonly Template<Road> Finish = new("road_finish", root =>
    {
        var road = AddStraight(root, "road_finish", FinishLength);
        root.Child("Line", Vector3.Up * SurfaceHeight).AddModel("finish_line");
        return road;
    });

    /// <summary>The straight of levels of tiles: twice as long, with its pivot in the middle.</summary>
    public static readonly Template<Road> TileStraight = new("tile_road", root => AddStraight(root, "road_long", 49.9f, -24.95f));

    /// <summary>The corners of levels of tiles, which stand 0.6 to the inside of the middle and bring no marker.</summary>
    public static readonly Template<Road> TileLeft =
        new("tile_road_left", root => AddCorner(root, Direction.Left, new(0.6f, 0, -4.95f)));

    /// <inheritdoc cref="TileLeft"/>
    public static readonly Template<Road> TileRight =
        new("tile_road_right", root => AddCorner(root, Direction.Right, new(-0.6f, 0, -4.95f)));

    public static readonly Template<RotationTrigger> TileMarker =
        new("tile_turn_marker", root => AddMarker(root, Direction.Forward, TileMarkerLead));

    public static IReadOnlyList<Template> All => [Straight, Left, Right, Split, Connect, Finish];

    /// <summary>Gives a piece its kerbs and its deck, from the models "{name}_kerbs" and "{name}_deck".</summary>
    public static T AddSurface<T>(T road, string name, Vector3 start = default)
        where T : Road
    {
        road.side1Renderer = AddPart("Kerbs", $"{name}_kerbs", Material.Lit);
        road.roadRenderer = AddPart("Deck", $"{name}_deck", Deck);
        return road;

        MeshRenderer AddPart(string part, string model, Material material) => road.Node
            .Child(part, start + Vector3.Up * SurfaceHeight)
            .Add(new MeshRenderer { Mesh = Model.Named(model).Mesh, Material = material });
    }

    private static Road AddStraight(Node root, string model, float length, float start = 0)
    {
        AddFloor(root, new Vector3(0, 0, start + length / 2), 2 * HalfWidth, length);
        var road = root.Add(new Road { endPivot = root.Child("End", new Vector3(0, 0, start + length)) });
        return AddSurface(road, model, new Vector3(0, 0, start));
    }

    private static Road AddCorner(Node root, Direction direction, Vector3 start = default)
    {
        var middle = start + new Vector3(0, 0, HalfWidth);
        var end = root.Child("End", middle + Vector3.Right * (SideOf(direction) * HalfWidth));
        AddFloor(root, middle, 2 * HalfWidth, 2 * HalfWidth);
        root.Child("Signs", start + Vector3.Up * SurfaceHeight)
            .AddModel(direction == Direction.Right ? "signs_right" : "signs_left");
        var road = root.Add(new Road { endPivot = end, isTurnRoad = true, direction = direction });
        return AddSurface(road, direction == Direction.Right ? "road_right" : "road_left", start);
    }

    private static Road AddMarkedCorner(Node root, Direction direction)
    {
        AddMarker(root.Child("Marker", new Vector3(0, 0, HalfWidth)), direction);
        return AddCorner(root, direction);
    }

    private static TRoad AddSplit(Node root)
    {
        const float Middle = PieceLength + HalfWidth;
        var road = AddJunction(root, TRoad.TRoadTypes.Split, "road_split", Middle);
        var marker = AddMarker(root.Child("Marker", new Vector3(0, 0, Middle)), Direction.Right);
        var threshold = marker.threshold = marker.Node.Child("Threshold");
        root.Child("Signs", Vector3.Up * SurfaceHeight).AddModel("signs_split");
        road.variationTriggerObject = AddSelector(Direction.Left);
        road.variationTriggerObject2 = AddSelector(Direction.Right);
        return road;

        // Slanted to meet in a point, so that a crowd which overlaps both halves first touches the one it is mostly in.
        Node AddSelector(Direction direction)
        {
            int side = SideOf(direction);
            var node = threshold.Child($"{direction} selector", new Vector3(side * 3, 0, -4));
            node.LocalEuler = new Vector3(0, side * 25, 0);
            node.Layer = Layers.Zone;
            node.Add(new BoxCollider { Size = new Vector3(6.4f, ZoneHeight, 1) });
            node.Add(new RotationChanger { rotationTrigger = marker, tRoad = road, direction = direction });
            return node;
        }
    }

    /// <summary>Its pivot is where the joined road begins; the crossing lies behind it.</summary>
    private static TRoad AddConnect(Node root)
    {
        foreach (var arm in (ReadOnlySpan<Direction>)[Direction.Left, Direction.Right])
        {
            var marker = root.Child($"{arm} marker", Vector3.Back * HalfWidth);
            marker.LocalEuler = new Vector3(0, SideOf(arm) * -90, 0);
            AddMarker(marker, arm);
        }

        return AddJunction(root, TRoad.TRoadTypes.Connect, "road_connect", -HalfWidth);
    }

    private static TRoad AddJunction(Node root, TRoad.TRoadTypes type, string model, float middle)
    {
        AddFloor(root, new Vector3(0, 0, PieceLength / 2), 2 * HalfWidth, PieceLength);
        AddFloor(root, new Vector3(0, 0, middle), 2 * ArmLength, 2 * HalfWidth);
        var road = root.Add(new TRoad
        {
            tRoadType = type,
            endPivot = root.Child("End", new Vector3(0, 0, PieceLength)),
            hologramBarricadeObjectRenderer = AddBarricade(-1),
            hologramBarricadeObject2Renderer = AddBarricade(1),
        });
        return AddSurface(road, model);

        Barricade AddBarricade(int side) =>
            root.Child("Barricade", new Vector3(side * HalfWidth, SurfaceHeight, middle)).Add(new Barricade());
    }

    /// <summary>As wide as the road, which is wider than the crowd can steer.</summary>
    private static RotationTrigger AddMarker(Node node, Direction direction, float centreLine = 0)
    {
        node.Layer = Layers.Zone;
        var zone = node.Add(new BoxCollider { Size = new Vector3(2 * HalfWidth, ZoneHeight, 1) });
        return node.Add(new RotationTrigger { zone = zone, triggerDir = direction, centreLine = centreLine });
    }

    private static void AddFloor(Node root, Vector3 middle, float width, float length) =>
        root.Add(new Walkable { Center = middle.WithY(SurfaceHeight), Size = new Vector2(width, length) });

    private static int SideOf(Direction direction) => direction == Direction.Right ? 1 : -1;
}
