using Yearmarch.Game.Core.RemoteConfig;

namespace Game.Scripts.Village;

/// <summary>Announces the construction that the crowd has reached behind the towers.</summary>
public sealed class VillageConstructionUnlockPrompPopUp : Component
{
    private const string unlockedButtonText = "Claim Building";
    private const string upgradedButtonText = "Upgrade Building";
    private const string unlockedInfoText = "You have unlocked a new building.";
    private const string upgradedInfoText = "You have upgraded a building";

    public required PopupPanel panel;
    public required Image constructionImage;
    public required Label buttonText;
    public required Label infoText;
    public required VillageManager villageManager;

    /// <summary>To be called before the level is played, while its construction is still the next on offer.</summary>
    public void Initialize()
    {
        var construction = villageManager.GetNextConstructionAsset();
        bool isUpgrade = villageManager.GetConstructionDataStateWithId(construction.id) is { level: not 0 };
        buttonText.Text = isUpgrade ? upgradedButtonText : unlockedButtonText;
        infoText.Text = isUpgrade ? upgradedInfoText : unlockedInfoText;
        panel.Title.Text = construction.constructionName;
        constructionImage.Sprite = construction.icon;
    }

    /// <summary>Shows the popup, unless the village is off and the road ended in no construction.</summary>
    public void SetActivePanel() => panel.SetActive(RemoteConfigData.LevelEndMetaActive);
}
