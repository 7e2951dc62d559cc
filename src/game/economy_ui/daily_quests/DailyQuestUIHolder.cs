/*
 * Fills one row of the quest screen from a quest and shows exactly one of three looks: claimed,
 * completed but not claimed, or not completed. DailyQuestUIManager calls Show for each row on
 * every refill, so Show overwrites whatever the row held before. A click on the claim button goes
 * to DailyQuestManager with the quest that was shown last.
 */
namespace Yearmarch.Game.EconomyUi.DailyQuests;

/// <summary>One row of the quest screen.</summary>
public sealed class DailyQuestUIHolder : Component
{
    public required Widget row;
    public required Image questIcon;
    public required Label questExplanation;
    public required Image progressBarFillImage;
    public required Label progressBarText;
    public required Label notClaimedRewardMoneyAmountText;
    public required Label claimButtonRewardMoneyAmountText;
    public required Button claimButton;
    public required Button watchAdQuestRewardedButton;
    public required Node claimedUI;
    public required Node completedButNotClaimedUI;
    public required Node notCompletedUI;

    /// <summary>
    /// Claimed is tested before completed, so a claimed quest gets the claimed look whatever its
    /// progress.
    /// </summary>
    public void Show(DailyQuestAndCount quest)
    {
        questIcon.Sprite = Sprite.Icon(IconOf(quest.questType));
        questExplanation.Text = quest.GetExplanation();
        notClaimedRewardMoneyAmountText.Text = claimButtonRewardMoneyAmountText.Text = $"{quest.reward}";
        progressBarFillImage.Fill = quest.GetProgressRatio();
        progressBarText.Text = quest.GetProgressText();
        if (quest.IsClaimedToday())
            EnableClaimedUIElements();
        else if (quest.IsCompleted())
            EnableCompletedButNotClaimedUIElements();
        else
            EnableNotCompletedUIElements();

        // Must follow the choice of look, because it reads notCompletedUI's active state: the
        // video button appears only on an advert quest that is still open.
        SetWatchAdButtonActive(quest.questType == DailyQuestType.WatchAd && notCompletedUI.IsActiveSelf);
        // Rows are reused, so the old listener goes first; otherwise one click would also claim
        // for each quest shown here earlier.
        claimButton.RemoveAllListeners();
        claimButton.Clicked += () => DailyQuestManager.I.ClaimReward(quest);
    }

    public void EnableClaimedUIElements() => ShowOnly(claimedUI);

    public void EnableCompletedButNotClaimedUIElements() => ShowOnly(completedButNotClaimedUI);

    public void EnableNotCompletedUIElements() => ShowOnly(notCompletedUI);

    public void SetWatchAdButtonActive(bool isActive) => watchAdQuestRewardedButton.SetActive(isActive);

    /// <summary>
    /// CompleteLevel, and any type added without an arm of its own, gets the flag.
    /// </summary>
    private static string IconOf(DailyQuestType type) => type switch
    {
        DailyQuestType.UpgradeManpower => "crowd",
        DailyQuestType.UpgradeYear => "hourglass",
        DailyQuestType.CollectKey => "key",
        DailyQuestType.CollectPet or DailyQuestType.ClaimPet => "paw",
        DailyQuestType.CollectWeapon or DailyQuestType.ClaimWeapon => "sword",
        DailyQuestType.PlayBonusLevel => "boat",
        DailyQuestType.SpinWheel => "wheel",
        DailyQuestType.ClaimRareCharacter => "gem",
        DailyQuestType.WatchAd => "video",
        _ => "flag",
    };

    private void ShowOnly(Node shown)
    {
        foreach (var look in (ReadOnlySpan<Node>)[claimedUI, completedButNotClaimedUI, notCompletedUI])
            look.SetActive(look == shown);
    }
}
