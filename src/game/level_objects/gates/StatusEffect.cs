namespace Yearmarch.Game.LevelObjects.Gates;

/// <summary>Something that a crowd member holds and that changes how it acts.</summary>
public abstract class StatusEffect;
