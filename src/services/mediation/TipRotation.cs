namespace Yearmarch.Services.Mediation;

/// <summary>Hands out the tips in turn, from a chance starting point, so that none repeats before all were seen.</summary>
internal sealed class TipRotation
{
    private readonly GameTip[] tips = Assets.Shared<GameTip[]>("catalog/tips.json");
    private int? index;

    public GameTip Next()
    {
        index = ((index ?? Chance.Cosmetic.Range(0, tips.Length)) + 1) % tips.Length;
        return tips[index.Value];
    }
}
