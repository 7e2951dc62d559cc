/*
 * Captures a node's world position and rotation, local scale and layer index, then restores them
 * on a placed object and moves it under that layer.
 */
using Yearmarch.Game.LevelGeneration.Capture;
using Yearmarch.Game.LevelGeneration.Layers;
using Yearmarch.Game.LevelGeneration.Objects;

namespace Yearmarch.Game.LevelGeneration.Data;

/// <summary>The pose of a placement, and the layer that it belongs to.</summary>
public sealed class TransformData : LevelObjectData<Node, LevelObjectBase>
{
    public Vector3 position;
    public Quaternion rotation = Quaternion.Identity;
    public Vector3 scale = Vector3.One;
    public int levelLayerIndex;

    public override Type GetSaverType => typeof(TransformDataSaver);

    protected override void Apply(LevelObjectBase target)
    {
        target.SetTransform(position, rotation, scale);
        // The index counts children of the object's current parent, so the object must still hang
        // beside the layers: 1 picks the second child, which must carry a LevelLayerDefinition.
        if (target.Node.Parent?.Children.ElementAtOrDefault(levelLayerIndex)?.Get<LevelLayerDefinition>() is { } layer)
            target.Node.SetParent(layer.Node, keepWorldPlacement: true);
        else
            Log.Error($"{target.Node.Name} cannot be put in layer {levelLayerIndex}.");
    }

    protected override void Capture(Node value)
    {
        (position, rotation, scale) = (value.Position, value.Rotation, value.LocalScale);
        // The captured node's parent is its layer, whose place among its siblings is stored.
        levelLayerIndex = value.Parent?.SiblingIndex ?? 0;
    }
}
