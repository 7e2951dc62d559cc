namespace Yearmarch.Game.LevelObjects.Gates;

/// <summary>The member fires a spread in place of a single shot.</summary>
public sealed class SplitShotEffect : StatusEffect;
