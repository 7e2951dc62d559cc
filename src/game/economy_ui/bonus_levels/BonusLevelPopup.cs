using AdIntegration;

namespace Yearmarch.Game.EconomyUi.BonusLevels;

/// <summary>The pieces of the bonus-level offer that its manager drives.</summary>
public sealed record BonusLevelPopup(
    Widget bonusLevelPopupPanel,
    Widget bonusLevelPopupChildPanel,
    Button bonusLevelNoThanksButton,
    BonusLevelEnterRewardedButton enterButton);
