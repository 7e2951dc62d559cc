using Jop.Utilities;

namespace Yearmarch.Game.LevelGeneration.Pools;

/// <summary>Resource paths by template id.</summary>
public sealed class PrefabResourcePathDictionary : SerializableDictionary<string, string>;
