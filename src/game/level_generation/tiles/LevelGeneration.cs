/*
 * Places a run's tiles when the component starts, after removing whatever stood under its node.
 * PlaceObjects walks tileObjects in order and adds up their distances, so a tile's position
 * depends on those before it. SetUp then finds out from the placed object's components what it is,
 * notes that type on the tile and copies over the settings that belong to it. RoadChain assigns
 * tileObjects right after making the run, and placing relies on that having happened.
 */
using Collectable;
using Jop.Interfaces;
using Yearmarch.Game.Core.Contacts;
using Yearmarch.Game.LevelGeneration.Objects;
using Yearmarch.Game.LevelObjects.Blockers;
using Yearmarch.Game.LevelObjects.Enemies;
using Yearmarch.Game.LevelObjects.Gates;
using Yearmarch.Game.LevelObjects.LevelEnd;
using Yearmarch.Game.LevelObjects.Obstacles;
using Yearmarch.Game.Run.Pets;

namespace Yearmarch.Game.LevelGeneration.Tiles;

/// <summary>The object of one run, which places the run's tiles along its own forward axis.</summary>
public sealed class LevelGeneration : Component
{
    /// <summary>
    /// The order decides, as the first passing test wins: an object with both an EnemyBase and a
    /// CollectableEnemy in it counts as Enemy. One that passes no test counts as
    /// CollectableSoldier.
    /// </summary>
    private static readonly (TileType Type, Func<Node, bool> Fits)[] TypeTests =
    [
        (TileType.Gate, IsGate),
        (TileType.Pet, IsPet),
        (TileType.Weapon, IsWeapon),
        (TileType.Enemy, IsEnemy),
        (TileType.CollectableSoldier, IsCollectableSoldier),
        (TileType.Obstacle, IsObstacle),
        (TileType.UpgradeGate, IsUpgradeGate),
        (TileType.LevelEnd, IsLevelEnd),
    ];

    public List<TileObject> tileObjects = [];

    /// <summary>The first type whose test the object passes.</summary>
    public static TileType GetTileTypeForObject(Node node) =>
        TypeTests.Where(test => test.Fits(node)).Select(test => test.Type).FirstOrDefault(TileType.CollectableSoldier);

    /// <summary>
    /// Looks at the node itself and then at its first child only, which is enough for a pair whose
    /// gates hang under a bare parent.
    /// </summary>
    public static bool IsGate(Node node) => (node.Get<Gate>() ?? node.Children.ElementAtOrDefault(0)?.Get<Gate>()) is not null;

    public static bool IsPet(Node node) => node.Get<PetController>() is not null;

    public static bool IsWeapon(Node node) => node.GetInChildren<WeaponCollectable>(includeInactive: true) is not null;

    public static bool IsEnemy(Node node) => node.GetInChildren<EnemyBase>() is not null;

    public static bool IsCollectableSoldier(Node node) => node.GetInChildren<CollectableEnemy>() is not null;

    public static bool IsObstacle(Node node) =>
        node.GetInChildren<Obstacle>() is not null || node.Children.Append(node).Any(part => part.Tag == Tags.Obstacle);

    public static bool IsUpgradeGate(Node node) => node.Get<UpgradeGate>() is not null;

    public static bool IsLevelEnd(Node node) => node.Get<LevelEndController>() is not null;

    public static void GenerateGate(TileObject tile, Node placed)
    {
        // Zip stops at the shorter list: a gate on the node itself takes gateProp1 alone, a pair
        // takes both, and any further gate keeps what its template gave it.
        List<Gate> gates = placed.Get<Gate>() is { } own ? [own] : placed.GetAllInChildren<Gate>();
        foreach (var (gate, settings) in gates.Zip([tile.gateProp1, tile.gateProp2]))
            settings.SetGateProps(gate);
    }

    public static void GenerateEnemy(TileObject tile, Node placed)
    {
        foreach (var enemy in placed.GetAllInChildren<EnemyBase>())
            enemy.isRunning = tile.enemyProperties.isRunning;
    }

    public static void GeneratePet(TileObject tile, Node placed)
    {
        var pet = placed.Require<PetController>();
        pet.petType = tile.petProperties.petType;
        pet.TurnPetByType(pet.petType);
    }

    public static void GenerateUpgradeGate(TileObject tile, Node placed) =>
        tile.upgradeGateProperties.SetUpgradeGateProps(placed.Require<UpgradeGate>());

    public void PlaceObjects()
    {
        ClearObjects();
        float distance = 0;
        foreach (var tile in tileObjects)
        {
            // A tile without a template adds no distance either: of three tiles with zOffset 16,
            // if the second has none, the third stands at 32.
            if (tile.prefab is not { } template)
                continue;

            distance += tile.zOffset;
            var position = Node.ToWorld(tile.placementOffset) + Node.Forward * distance;
            var placed = template.Instantiate(position, Node.Rotation, Node);
            placed.Rotate(tile.rotationOffset);
            // NaN stands for no scaling and leaves the template's own scale.
            if (!float.IsNaN(tile.scaleOffset))
                placed.LocalScale *= tile.scaleOffset;

            SetUp(tile, placed);
        }
    }

    public void ClearObjects()
    {
        // Loops over a copy, since destroying children may change the list being read.
        foreach (var child in Node.Children.ToArray())
        {
            child.SetActive(false);
            child.Destroy();
        }
    }

    protected override void OnStart() => PlaceObjects();

    // Tiles are made from the templates of placed objects, which set themselves up in these two callbacks.
    private static void SetUp(TileObject tile, Node placed)
    {
        tile.tileType = GetTileTypeForObject(placed);
        placed.Get<ISpawnCallbackReceiver>()?.OnSpawned();
        Action<TileObject, Node>? generate = tile.tileType switch
        {
            TileType.Gate => GenerateGate,
            TileType.Enemy => GenerateEnemy,
            TileType.Pet => GeneratePet,
            TileType.UpgradeGate => GenerateUpgradeGate,
            _ => null,
        };
        // Runs between the two callbacks, so OnSpawned cannot overwrite the tile's settings and
        // OnDataApplied finds them in place. The types without a case take none.
        generate?.Invoke(tile, placed);
        placed.Get<ILevelDataAppliedCallbackReceiver>()?.OnDataApplied();
    }
}
