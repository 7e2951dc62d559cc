/*
 * Builds the roads, corners and side buildings of a level of tiles, run by run. RoadChain yields a
 * run once its object is made and its road positions are known, and the manager lays that run
 * before asking for the next. This order matters, because the corner is placed from the chain's
 * current position and heading, which move on with the next step. Buildings share the
 * buildingPrefab field: the straight picks it, and the corner after it reuses the last pick.
 */
using Managers;
using Yearmarch.Game.EconomyUi.SpecialEvents;
using Yearmarch.Game.LevelGeneration.Environments;
using Yearmarch.Game.LevelGeneration.Pools;
using Yearmarch.Game.LevelGeneration.Tiles;
using Yearmarch.Game.Run.Crowd;
using Yearmarch.Game.Run.Movement;
using Yearmarch.Game.Run.Roads;
using Direction = Yearmarch.Game.LevelGeneration.Tiles.LevelGenerationConfigSO.Direction;

namespace Yearmarch.Game.LevelGeneration.Building;

public sealed partial class LevelGenerationManager
{
    private const float BuildingSide = 20;
    private const float BuildingDepth = 60;
    private const float BuildingSpacing = 60;
    private const float FirstBuilding = 10;

    /// <summary>The end of a run that is kept free of side buildings, for the corner.</summary>
    private const float CornerClearance = 30;

    /// <summary>Seen from the last straight before a right turn.</summary>
    private static readonly Vector3 CornerOffset = new(0.6f, 0, 29.9f), MarkerOffset = new(0, 2, 24.9f);

    public PrefabLookupTable prefabLookupTable = new();
    public Template<Road> roadPrefab = RoadTemplates.TileStraight;
    public Template<Road> rotatingRoadRight = RoadTemplates.TileRight;
    public Template<Road> rotatingRoadLeft = RoadTemplates.TileLeft;
    public Template<RotationTrigger> rotationTrigger = RoadTemplates.TileMarker;

    private Template? buildingPrefab;

    /// <summary>
    /// Gives the first level whose index equals the level counter, or null if there is none.
    /// </summary>
    public LevelConfigSO? GetRemoteConfigForLevel() =>
        LevelConfigs.OfType<LevelConfigSO>().FirstOrDefault(level => level.index == LevelManager.levelCount);

    /// <summary>Builds a level of tiles. Nothing of it is pooled, and it has no root.</summary>
    public void SpawnLevelGeneration(LevelConfigSO levelConfig)
    {
        CurrentLevelID = levelConfig.name;
        var chain = new RoadChain();
        foreach (var (run, pieces, next) in chain.Walk(levelConfig, null))
        {
            // Adds up over the runs: offsets of 5 and 3 leave the spawner 8 further along the
            // world's z, whatever way the runs face.
            Spawner.I.Node.Position += Vector3.Forward * run.spawnerOffset;
            Spawner.I.roadFollow?.Position += Vector3.Forward * run.spawnerOffset;
            if (run.index == 0 && pieces is [var first, ..])
                LayApproach(first);
            // The heading already includes this run's own turn, because the chain turns before it
            // yields.
            ConstructRoads(pieces, chain.Heading, isLast: next is null);
            // The corner belongs to the end of this run but takes its side from the next one.
            // Forward and Back get no corner piece.
            if (next is { direction: Direction.Left or Direction.Right })
                ConstructCorner(chain, next.direction);
        }
    }

    private static Vector3 CalculateRandomOffset() =>
        new(Chance.Cosmetic.Range(-2f, 2f), Chance.Cosmetic.Range(-7f, 7f), Chance.Cosmetic.Range(-3f, 3f));

    /// <summary>A piece behind the crowd, where the start camera would otherwise see the road begin.</summary>
    private void LayApproach(Vector3 firstPiece) =>
        LayRoad(roadPrefab, firstPiece - Vector3.Forward * RoadChain.PieceLength, Quaternion.Identity);

    private void ConstructRoads(List<Vector3> pieces, Quaternion rotation, bool isLast)
    {
        foreach (var position in pieces)
            LayRoad(roadPrefab, position, rotation);

        // A run without pieces has no first position to measure from, so it gets no buildings.
        if (pieces is [var first, ..])
            ConstructEnvironment(first, pieces.Count, rotation, isLast);

        EnvironmentManager.I.SetMaterials();
    }

    private void ConstructEnvironment(Vector3 firstPiece, int roadCount, Quaternion rotation, bool isLast)
    {
        var environment = EnvironmentManager.I;
        if (environment.isSeaLevel)
            return;

        // Picked once for a run, so its ordinary buildings are alike; the festive ones are picked
        // anew at each step below.
        buildingPrefab = environment.GetBuildingFromTheme();
        bool isFestive = FourthOfJulyEvent.I.isFourthOfJulyInUse;
        // Three pieces are 149.7 long. As the last run they get pairs of buildings at 10, 70 and
        // 130; before another run the limit is 119.7, and the pair at 130 falls away.
        float limit = roadCount * RoadChain.PieceLength - (isLast ? 0 : CornerClearance);
        for (float along = FirstBuilding; along < limit; along += BuildingSpacing)
        {
            if (isFestive)
                buildingPrefab = environment.GetSpecialBuilding();

            // Only the left building is turned round, and only when festive. Raise gives null when
            // there is no building to copy.
            Raise(firstPiece, rotation, new Vector3(-BuildingSide, 0, along))?.Rotate(Vector3.Up * (isFestive ? 180 : 0));
            Raise(firstPiece, rotation, new Vector3(BuildingSide, 0, along));
        }
    }

    private void ConstructCorner(RoadChain chain, Direction direction)
    {
        bool isRight = direction == Direction.Right;
        var rotation = chain.Heading;
        // The offset is measured for a right turn, so a left turn mirrors its x. Rotating by the
        // heading then fits it to the way the run faces.
        var corner = chain.tempPos + rotation * CornerOffset.WithX(isRight ? CornerOffset.X : -CornerOffset.X);
        LayRoad(isRight ? rotatingRoadRight : rotatingRoadLeft, corner, rotation);
        rotationTrigger.Instantiate(chain.tempPos + rotation * MarkerOffset, rotation).triggerDir =
            isRight ? MovementController.Direction.Right : MovementController.Direction.Left;
        ConstructCornerBuilding(corner, direction, rotation);
    }

    /// <summary>On the outer side of the turn.</summary>
    private void ConstructCornerBuilding(Vector3 corner, Direction direction, Quaternion rotation)
    {
        // For a right turn this is 20 to the left and 20 ahead of the corner piece, and for a left
        // turn 20 to the right, before the random shift.
        if (!EnvironmentManager.I.isSeaLevel)
            Raise(corner, rotation, new Vector3(direction == Direction.Right ? -1 : 1, 0, 1) * BuildingSide);
    }

    private void LayRoad(Template<Road> template, Vector3 position, Quaternion rotation)
    {
        // The road is told that it has spawned before it joins spawnedRoads, which ConstructRoads
        // relies on being filled when it calls SetMaterials.
        var road = template.Instantiate(position, rotation, Node);
        road.OnSpawned();
        EnvironmentManager.I.spawnedRoads.Add(road);
    }

    /// <summary>
    /// The offset and its random shift are turned with the run, while the drop by BuildingDepth
    /// stays along the world's down.
    /// </summary>
    private Node? Raise(Vector3 from, Quaternion rotation, Vector3 offset) => buildingPrefab?.Instantiate(
        from + rotation * (offset + CalculateRandomOffset()) + Vector3.Down * BuildingDepth, rotation);
}
