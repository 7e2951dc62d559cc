using Yearmarch.Game.LevelGeneration.Objects;

namespace Yearmarch.Game.LevelGeneration.Triggers;

/// <summary>A designer's group of level objects, with no behaviour of its own.</summary>
public sealed class PatternObject : LevelObjectBase
{
    public List<KeyObjPair> Objects = [];
}
