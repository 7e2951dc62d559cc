using Yearmarch.Game.Core.RemoteConfig;

namespace Yearmarch.Game.EconomyUi.BonusLevels;

/// <summary>Holds the remote settings of the bonus-level offer.</summary>
public sealed class BonusLevelRemote : Tessmark.Core.Singleton<BonusLevelRemote>
{
    public BonusLevelConfig? bonusLevelConfig;

    protected override void OnCreate() =>
        bonusLevelConfig = RemoteConfigUtils.GetRemoteJSONValue<BonusLevelConfig>("BonusLevelConfig");
}
