using Jop.Utilities;

namespace Yearmarch.Game.LevelGeneration.Data;

/// <summary>Placements by uid, in building order.</summary>
public sealed class LevelObjectDataSaverDictionary : SerializableDictionary<string, LevelObjectDataList>;
