/*
 * Builds a level of placed objects under one root node. LoadLevelWithNewSystem makes the root and
 * its layers, obtains each object from a pool or a template, applies its records and dresses
 * roads. LinkTargets then resolves the ids by which objects refer to each other, which needs the
 * complete list of built objects. The root is moved to the level's origin at the very end, taking
 * its contents along.
 */
using Jop.Interfaces;
using Jop.ObjectPooling;
using Yearmarch.Game.EconomyUi.EventLevels;
using Yearmarch.Game.LevelGeneration.Data;
using Yearmarch.Game.LevelGeneration.Layers;
using Yearmarch.Game.LevelGeneration.Objects;
using Yearmarch.Game.LevelGeneration.Pools;
using Yearmarch.Game.Run.Roads;
using Direction = Yearmarch.Game.Run.Movement.MovementController.Direction;

namespace Yearmarch.Game.LevelGeneration.Building;

public sealed partial class LevelGenerationManager
{
    /// <summary>Where a level's origin, and so the crowd, stands in the world.</summary>
    public static readonly Vector3 LevelOrigin = new(0, 0, -183.4f);

    /// <summary>Where a side building stands, seen from the start of its piece of road.</summary>
    private static readonly Vector3 BuildingOffset = new(20, -60, 12.41f);

    /// <summary>
    /// Indexed by the numeric value of LevelLayer, so a new layer needs a name at its own value
    /// here.
    /// </summary>
    private static readonly string[] LayerNames = ["Layer_Default", "Layer_1", "Layer_2"];

    /// <summary>Builds a level of placed objects.</summary>
    public void LoadLevelWithNewSystem(LevelData levelData)
    {
        CurrentLevelID = levelData.id;
        var root = CurrentLevelObject = CreateRoot(levelData.name);
        var built = new List<LevelObjectBase>();
        foreach (var (templateId, placements) in levelData.LevelObjectData)
        {
            // An unknown template id skips all of its placements, and the rest of the level is
            // still built.
            if (!_prefabHolder.TryGetPrefab<LevelObjectBase>(templateId, out var template))
                continue;

            foreach (var (uid, records) in placements.LevelObjectData)
            {
                // The order matters: the id is set before the records are applied, and a road is
                // dressed after them, since dressing reads its parent, position, rotation and
                // direction.
                var placed = Obtain(templateId, template, root);
                placed.SetUniqueID(uid);
                built.Add(placed);
                Apply(records, placed);
                if (placed is Road road && !EventLevelManager.isEventLevelActive)
                    Dress(road, root.Children[0]);
            }
        }

        LinkTargets(built);
        // Buildings were placed from the roads' positions while the root was still unmoved, so
        // roads and buildings shift together here.
        root.Position = LevelOrigin;
    }

    private static Node CreateRoot(string name)
    {
        // The layers become the root's first children, before any placed object. The caller relies
        // on this when it takes Children[0] as the default layer.
        var root = new Node(name);
        foreach (var layer in Enum.GetValues<LevelLayer>())
            root.Child(LayerNames[(int)layer]).Add(new LevelLayerDefinition { levelLayer = layer });

        root.Add(new LevelLayerController());
        return root;
    }

    private static LevelObjectBase Obtain(string templateId, Template template, Node root)
    {
        // A pooled object is moved under the new root. A template without a pool is instantiated
        // instead, and OnSpawned is then called by hand.
        if (PoolManager.Instance.TryGetLevelObjectPool(templateId, out var pool))
        {
            var pooled = pool.SpawnObject() as LevelObjectBase ?? throw new NullReferenceException("Clone is null!");
            pooled.Node.SetParent(root);
            return pooled;
        }

        var copy = template.Instantiate(root);
        copy.Get<ISpawnCallbackReceiver>()?.OnSpawned();
        return copy.Require<LevelObjectBase>();
    }

    private static void Apply(LevelObjectDataList records, LevelObjectBase placed)
    {
        foreach (var record in records.List)
        {
            // The callback follows each record, not the whole list: an object with three records
            // hears it three times, and the first time the later two are not yet applied.
            record.ApplyTo(placed);
            placed.Node.Get<ILevelDataAppliedCallbackReceiver>()?.OnDataApplied();
        }
    }

    /// <summary>Gives a road its layer's colours and its side buildings, which a corner has on its outer side only.</summary>
    private static void Dress(Road road, Node defaultLayer)
    {
        // A road whose parent has no layer definition, such as one still directly under the root,
        // counts as default.
        if (road.Node.Parent?.Get<LevelLayerDefinition>() is { levelLayer: not LevelLayer.Default })
            road.SetRoadMaterialToPortalMaterial();
        else
            road.SetRoadMaterialToDefault();

        // Without a building pool the road keeps the material just set and simply gets no
        // buildings.
        if (!PoolManager.Instance.TryGetPool<Pool<Node>>("building", out var buildings) || buildings is null)
            return;

        // A straight road gets both sides; a right turn gets -1, and any other turn gets 1.
        ReadOnlySpan<int> sides = !road.isTurnRoad ? [1, -1] : road.direction == Direction.Right ? [-1] : [1];
        foreach (int side in sides)
        {
            // The sideways and forward parts turn with the road, but the drop is added unturned,
            // so a tilted road does not skew it. For side -1 and an unrotated road at (0, 0, 100),
            // the building stands at (-20, -60, 112.41).
            var offset = road.Node.Rotation * BuildingOffset.WithX(side * BuildingOffset.X).WithY(0);
            buildings.Spawn(defaultLayer, false).Position = road.Node.Position + offset + Vector3.Up * BuildingOffset.Y;
        }
    }

    private static void LinkTargets(List<LevelObjectBase> built)
    {
        // Each object is told it is ready as soon as its own targets are set, so objects later in
        // the list may still be unlinked at that moment.
        foreach (var node in built.Select(placed => placed.Node))
        {
            if (node.Get<IHasButtonInteractable>() is { } button)
            {
                // Targets that have no IButtonInteractable are left out of the list.
                button.ButtonInteractableList =
                    [.. Find(button.TargetGUIDList).Select(target => target.Node.Get<IButtonInteractable>())
                        .OfType<IButtonInteractable>()];
            }

            if (node.Get<IHasTarget>() is { } source)
                source.TargetLevelObjects = [.. Find(source.TargetGuidList)];

            node.Get<ILevelObjectReadyCallbackReceiver>()?.OnLevelObjectReady();
        }

        // Keeps the order of the ids and drops those that match nothing or whose object is no
        // longer alive. If two objects share an id, the one built first is found.
        IEnumerable<LevelObjectBase> Find(List<string> uids) =>
            uids.Select(uid => built.Find(placed => placed.Uid == uid)).OfType<LevelObjectBase>().Where(placed => placed.IsAlive);
    }
}
