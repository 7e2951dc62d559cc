namespace Yearmarch.Game.LevelObjects.Pickups;

/// <summary>The rule by which weapons and pets are laid on the road.</summary>
public static class OfferSchedule
{
    /// <summary>
    /// The offer that names the level. Past the last one named, those still wanted take turns, one every
    /// <paramref name="interval"/> levels; a negative interval takes them from the other end of the turn.
    /// </summary>
    public static T? Choose<T>(IEnumerable<T?> offers, int level, int interval, Func<T, int> levelOf, Func<T, bool> isWanted)
        where T : class
    {
        List<T> ordered = [.. offers.OfType<T>().OrderBy(levelOf)];
        if (ordered.Count == 0)
            return null;

        // Counted in 64 bits, since the last level named may lie far before level 1.
        long levelsPast = (long)level - levelOf(ordered[^1]);
        if (levelsPast <= 0)
            return ordered.Find(offer => levelOf(offer) == level);

        List<T> wanted = [.. ordered.Where(isWanted)];
        if (wanted.Count == 0 || interval == 0 || levelsPast % interval != 0)
            return null;

        long turn = (levelsPast / interval - 1) % wanted.Count;
        return wanted[(int)(turn < 0 ? turn + wanted.Count : turn)];
    }
}
