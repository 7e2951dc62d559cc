using Game.Scripts.Village;
using Tessmark.Onboarding;
using Yearmarch.Game.EconomyUi.Offers;

namespace Managers;

// What other features hand in as their layouts are built. A scene without one of them leaves its entries empty.
public sealed partial class UIManager
{
    public Node? shopUI;
    public Button? spinnerButton;
    public Node? offerUI;
    public OfferUI? levelOfferUIScript;
    public RareCharacterOffer? RareCharacterOffer;

    public Button? dailyQuestOpenButton;
    public Label? dailyQuestButtonText;
    public Node? dailyQuestAlertIcon;

    public Node? bonusLevelFailUI;
    public Node? customEventLevelWinUI;
    public Node? customEventLevelFailUI;
    public Node? eventLevelFailPanelNoThanksButton;
    public Label? eventLevelFailInfoText;

    public Button? specialEventButton;

    public VillageConstructionUnlockPrompPopUp? levelEndTowerClaimPopup;
    public OnboardingHand? MetaMapOnboardingHand;

    public void SetDailyQuestButtonText(string text) => dailyQuestButtonText?.Text = text;
}
