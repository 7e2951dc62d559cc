namespace Yearmarch.Game.LevelGeneration.Objects;

/// <summary>A level object with no behaviour of its own.</summary>
public class LevelObject : LevelObjectBase;
