namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>The rule of every feature that comes back each few levels.</summary>
public static class LevelSchedule
{
    /// <param name="level">The level in question.</param>
    /// <param name="firstLevel">The first level at which the feature is due, which may lie before level 1.</param>
    /// <param name="frequency">Levels between two offers, of either sign; 0 is the first level only.</param>
    /// <remarks>The levels since the first are counted in 64 bits, as a first level far below 0 puts them past an int.</remarks>
    public static bool IsDue(int level, int firstLevel, int frequency) =>
        level == firstLevel || (level > firstLevel && frequency != 0 && ((long)level - firstLevel) % frequency == 0);
}
