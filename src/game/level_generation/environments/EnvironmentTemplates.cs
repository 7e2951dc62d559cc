using Yearmarch.Game.LevelGeneration.Objects;

namespace Yearmarch.Game.LevelGeneration.Environments;

/// <summary>The world around the road.</summary>
public static class EnvironmentTemplates
{
    /// <summary>A building's pivot lies this far below the road, at whose height its model has its origin.</summary>
    private const float BuildingDepth = 60.5f;

    public static readonly Template SideBuilding = new("building", root => AddBuilding(root, null));

    /// <summary>A side building that a level places itself, where no piece of road brings one.</summary>
    public static readonly Template<LevelObject> Scenery = new("scenery", root =>
    {
        AddBuilding(root.Child("Building", Vector3.Down * BuildingDepth), null);
        return root.Add(new LevelObject());
    });

    public static readonly Template<MeshRenderer> Sea =
        new("Sea", root => root.Add(new MeshRenderer { Mesh = Model.Named("sea").Mesh }));

    public static readonly Template<LightManager> Light = new("Light", root =>
    {
        root.Add(new Sun());
        return root.Add(new LightManager());
    });

    public static readonly Template<EnvironmentManager> Environment = new("Environment", root => root.Add(new EnvironmentManager
    {
        fog = root.Child("Fog").Add(new Mist()).Node,
        americaBuildings =
            [.. ThemeCatalog.Current.FourthOfJuly.Buildings.Select(model =>
                new Template(model.Name, node => AddBuilding(node, model)))],
    }));

    public static IReadOnlyList<Template> All => [SideBuilding, Scenery];

    private static void AddBuilding(Node root, Model? model) => root.Add(new Building
    {
        body = root.Child("Body", Vector3.Up * BuildingDepth).Add(new MeshRenderer { Mesh = new Mesh([], []) }),
        ornament = root.Child("Ornament").Add(new MeshRenderer { Mesh = new Mesh([], []) }),
        fixedModel = model,
    });
}
