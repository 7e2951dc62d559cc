using Yearmarch.Game.EconomyUi.CustomEvents;
using Yearmarch.Game.EconomyUi.EventLevels;

namespace AdIntegration;

/// <summary>Retries a lost event level with a larger crowd.</summary>
public sealed class EventRestartLevelRewardedButton : RewardedAdButtonBase
{
    public required CustomEventUIManager EventPanel;

    protected override void OnRewardedFinished()
    {
        EventLevelManager.restartWithExtraManPower = true;
        EventPanel.RestartEventLevel();
    }
}
