namespace Yearmarch.Game.Meta.Village;

/// <summary>One of the village's constructions.</summary>
public sealed class ConstructionDataAsset
{
    /// <summary>A whole number, since analytics report it as one.</summary>
    public required string id;

    public required string constructionName;

    /// <summary>What stands behind the towers while this construction is on offer.</summary>
    public required Model prefab;

    /// <summary>The constructions in the order in which they are offered.</summary>
    public static IReadOnlyList<ConstructionDataAsset> All =>
        Assets.Shared<ConstructionDataAsset[]>("catalog/constructions.json");

    /// <summary>Its picture on the popup at the level end.</summary>
    public Sprite icon => Sprite.Model(prefab.Name, pitch: 16);

    /// <summary>Its picture in the village, which is seen from higher up.</summary>
    public Sprite thumbnail => Sprite.Model(prefab.Name, pitch: 26);
}
