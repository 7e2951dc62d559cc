using Yearmarch.Game.LevelGeneration.Data;
using Yearmarch.Game.LevelGeneration.Objects;

namespace Yearmarch.Game.LevelGeneration.Triggers;

/// <summary>One object of a pattern, with the id of its template and its record.</summary>
public readonly record struct KeyObjPair(string prefabKey, LevelObjectBase levelObject, LevelObjectData levelObjectData);
