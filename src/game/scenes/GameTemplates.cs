using Yearmarch.Game.LevelGeneration.Environments;
using Yearmarch.Game.LevelGeneration.Pools;
using Yearmarch.Game.LevelGeneration.Tiles;
using Yearmarch.Game.LevelObjects.Blockers;
using Yearmarch.Game.LevelObjects.Cannons;
using Yearmarch.Game.LevelObjects.Enemies;
using Yearmarch.Game.LevelObjects.Gates;
using Yearmarch.Game.LevelObjects.LevelEnd;
using Yearmarch.Game.LevelObjects.Obstacles;
using Yearmarch.Game.LevelObjects.Pickups;
using Yearmarch.Game.LevelObjects.Portals;
using Yearmarch.Game.Run.Bodies;
using Yearmarch.Game.Run.Pets;
using Yearmarch.Game.Run.Ramps;
using Yearmarch.Game.Run.Roads;

namespace Yearmarch.Game.Scenes;

/// <summary>Every template that is asked for by its name: the id in level data, the key of its pool, "Prefabs/" + name.</summary>
public static class GameTemplates
{
    private const string ResourceFolder = "Prefabs/";

    /// <summary>What is taken from a keyed pool and given back before each reload. One line a feature.</summary>
    private static IEnumerable<Template> Pooled =>
    [
        .. RoadTemplates.All,
        .. EnvironmentTemplates.All,
        .. BodyTemplates.All,
        .. GateTemplates.All,
        .. BlockerTemplates.Pooled,
        .. PickupTemplates.Pooled,
        .. EnemyTemplates.All,
        .. CannonTemplates.All,
        .. TrapTemplates.Pooled,
        .. HazardTemplates.Pooled,
        .. CrossingTemplates.All,
        .. PortalTemplates.All,
        .. RampTemplates.All,
    ];

    /// <summary>What is made afresh each time, and may be destroyed. One line a feature.</summary>
    private static IEnumerable<Template> Unpooled =>
    [
        PickupTemplates.Key,
        PetTemplates.Pet,
        .. TileTemplates.All,
        BlockerTemplates.PlatformWall,
        .. TrapTemplates.Unpooled,
        .. HazardTemplates.Unpooled,
        .. LevelEndTemplates.All,
    ];

    public static void RegisterResources()
    {
        foreach (var template in Pooled.Concat(Unpooled))
            Resources.Register(ResourceFolder + template.Name, template);
    }

    public static PrefabHolder CreatePrefabHolder()
    {
        var holder = new PrefabHolder();
        foreach (var template in Pooled.Concat(Unpooled))
            holder.PrefabResourcePathDictionary.Add(template.Name, ResourceFolder + template.Name);

        return holder;
    }

    public static PrefabLookupTable CreateLookupTable() =>
        new() { prefabMappings = [.. Pooled.Concat(Unpooled).Select(template => new PrefabMapping(template.Name, template))] };

    public static PoolPrefabDictionary CreatePoolTable()
    {
        var table = new PoolPrefabDictionary();
        foreach (var template in Pooled)
            table.Add(template.Name, template);

        return table;
    }
}
