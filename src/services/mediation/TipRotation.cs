namespace Yearmarch.Services.Mediation;

/// <summary>
/// Hands out the tips that hold in this game in turn, from a chance starting point, so that none repeats before all were
/// seen. Whether a tip holds is asked anew each time, since the configuration may arrive after the first advert.
/// </summary>
internal sealed class TipRotation(Predicate<GameTip> holds)
{
    private readonly GameTip[] tips = Assets.Shared<GameTip[]>("catalog/tips.json");
    private int? index;

    /// <exception cref="ContentException">No tip holds.</exception>
    public GameTip Next()
    {
        int at = index ?? Chance.Cosmetic.Range(0, tips.Length);
        for (int tried = 0; tried < tips.Length; tried++)
        {
            at = (at + 1) % tips.Length;
            if (holds(tips[at]))
            {
                index = at;
                return tips[at];
            }
        }

        throw new ContentException("catalog/tips.json", "", "no tip holds in this game");
    }
}
