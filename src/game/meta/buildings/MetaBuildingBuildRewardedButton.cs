using Yearmarch.Game.Meta.Map;

namespace AdIntegration;

/// <summary>Builds the building that is for sale, without gold.</summary>
public sealed class MetaBuildingBuildRewardedButton : RewardedAdButtonBase
{
    public required MetaUIManager metaUIManager;

    protected override void OnRewardedFinished() => metaUIManager.BuildButtonClick(true);
}
