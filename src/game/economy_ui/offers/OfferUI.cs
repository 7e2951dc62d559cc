using Managers;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.EconomyUi.Upgrades;

namespace Yearmarch.Game.EconomyUi.Offers;

/// <summary>
/// Several free Year upgrades for one video: a screen after the level, or a popup before it. It sits on that screen, so it
/// starts when the screen is first shown.
/// </summary>
public sealed class OfferUI : Component
{
    private const int DefaultUpgradeCount = 3;
    private const float DeclineDelay = 3;
    private const float FadeSeconds = 0.4f;

    public required AgePreview levelEndPreview;
    public required Button rejectOfferButton;

    public required AgePreview popupPreview;
    public required PopupPanel levelOfferStartPopup;
    public required Button popupPanelNoThanksButton;

    /// <summary>The number of upgrades, both as shown and as granted.</summary>
    public static int yearUpgradeCount => Options?.yearUpgradeCount ?? DefaultUpgradeCount;

    /// <summary>The years of the upgrades, held at the ends of a year.</summary>
    public static int yearUpgradeAmount =>
        (int)Math.Clamp((long)UpgradeManager.I.GetRemoteYearUpgradeAmount() * yearUpgradeCount, int.MinValue, int.MaxValue);

    public Node offerUI => Node;

    private static LevelOfferConfig? Options => RemoteConfigData.I.levelOfferConfig;

    private AgePreview Preview => Options is { showStart: true } ? popupPreview : levelEndPreview;

    /// <summary>Opens the popup on a level where it is due. True whenever the offer is made in that form, due or not.</summary>
    public bool ShowLevelOfferPopupOnStartIfCan()
    {
        if (Options is not { isActive: true, showStart: true } options)
            return false;

        if (LevelSchedule.IsDue(LevelManager.levelCount, options.startingLevel, options.levelOffset))
            OpenPopup();
        return true;
    }

    public void CloseYearOfferPopupPanel()
    {
        var (popup, card) = (levelOfferStartPopup, levelOfferStartPopup.Card.Node);
        popup.IgnoresPointer = true;
        popup.Backdrop.FadeTo(0, FadeSeconds);
        Tween.Sequence(card)
            .Append(card.ScaleTo(1.2f, 0.12f))
            .Append(card.ScaleTo(0, 0.2f))
            .OnComplete(() => popup.SetActive(false));
    }

    public void ShowNextAge()
    {
        var isNewAge = Preview.Show(UpgradeManager.I.levelStartYear, yearUpgradeAmount);
        Log.Info(isNewAge ? "not Same AGE" : "SameAge");
    }

    public void CloseAllChars() => Preview.character.SetActive(false);

    protected override void OnStart()
    {
        ShowNextAge();
        After(DeclineDelay, () => rejectOfferButton.SetActive(true));
    }

    private void OpenPopup()
    {
        ShowNextAge();
        var popup = levelOfferStartPopup;
        popup.Title.Text = $"Get {yearUpgradeAmount} Years!";
        popup.SetActive(true);

        var dimming = popup.Backdrop.Alpha;
        popup.Backdrop.Faded(0).FadeTo(dimming, FadeSeconds);
        var card = popup.Card.Moving(Motion.None).Scaled(0).Node;
        Tween.Sequence(card).Append(card.ScaleTo(1.2f, 0.25f)).Append(card.ScaleTo(1, 0.35f));
        popup.After(DeclineDelay, () => popupPanelNoThanksButton.SetActive(true));
    }
}
