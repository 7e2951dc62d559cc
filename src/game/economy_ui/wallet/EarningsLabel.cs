namespace Yearmarch.Game.EconomyUi.Wallet;

/// <summary>Shows the money earned on this level, which a late kill or a chest may still raise.</summary>
public sealed class EarningsLabel : Component
{
    public required Score score;
    public required Label label;

    protected override void OnEnable()
    {
        score.MoneyChanged += Refresh;
        Refresh();
    }

    protected override void OnDisable() => score.MoneyChanged -= Refresh;

    private void Refresh() => label.Text = $"{score.scoreInLevel:F0}";
}
