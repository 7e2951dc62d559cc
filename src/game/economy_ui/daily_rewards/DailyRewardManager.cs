using utility.singleton;

namespace Yearmarch.Game.EconomyUi.DailyRewards;

// TODO(live): daily rewards
public sealed class DailyRewardManager : Singleton<DailyRewardManager>
{
    public bool ShowDailyRewardPanelIfCan() => false;
}
