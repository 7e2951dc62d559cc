using Yearmarch.Game.LevelGeneration.Objects;

namespace Yearmarch.Game.LevelObjects.Gates;

/// <summary>A panel on the road that changes the crowd that runs through it.</summary>
public abstract class GateBase : LevelObjectBase;
