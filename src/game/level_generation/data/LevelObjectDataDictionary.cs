using Jop.Utilities;

namespace Yearmarch.Game.LevelGeneration.Data;

/// <summary>The placements of a level by template id, in building order.</summary>
public sealed class LevelObjectDataDictionary : SerializableDictionary<string, LevelObjectPrefabDataList>;
