using Jop.Utilities;
using Yearmarch.Game.LevelGeneration.Data;

namespace Yearmarch.Game.LevelGeneration.Building;

/// <summary>Levels by id.</summary>
public sealed class LevelDictionary : SerializableDictionary<string, BaseLevelData?>;
