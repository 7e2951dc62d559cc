/*
 * Pays out the gold of an attack in a fixed order: the icons fly, the counter rises, and a second
 * later the victory panel's claim click runs.
 */
using Tessmark.CollectableMultiplierBar;

namespace Yearmarch.Game.LevelObjects.MultiplierBar;

/// <summary>The bar that multiplies the gold of a won island attack.</summary>
public sealed class MultiplierBarMeta : ClaimCollectableMultiplierBar
{
    private static MetaProgression.MetaProgression Islands => MetaProgression.MetaProgression.I;

    protected override float AmountToMultiply() => Islands.metaAttackGoldYield;

    protected override IEnumerator<Wait> RewardRoutine()
    {
        // Waits for the whole flight, so the counter does not rise before it ends.
        yield return Wait.For(StartRoutine(FlyIcons(score.goldImgTr, 0.3f, 0.1f)));
        score.IncreaseGold(totalReward);
        yield return Wait.Seconds(1);
        Islands.metaUIManager.VictoryPanelClaimButtonClick();
    }
}
