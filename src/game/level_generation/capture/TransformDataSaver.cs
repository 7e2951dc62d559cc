/*
 * Gives the marked object's own node as the value from which its transform is captured, with no
 * data class in between.
 */
using Yearmarch.Game.LevelGeneration.Data;

namespace Yearmarch.Game.LevelGeneration.Capture;

/// <summary>Captures <see cref="TransformData"/>.</summary>
public sealed class TransformDataSaver : LevelObjectDataSaver<LevelObjectEditor, TransformData>
{
    protected override string Confirmation => "Transform Captured!";

    protected override object Read(LevelObjectEditor source) => source.Node;
}
