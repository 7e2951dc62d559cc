using Managers;
using Save;
using Tessmark.CollectableMultiplierBar;
using Tracking;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.EconomyUi.DailyQuests;
using Yearmarch.Game.EconomyUi.Shop;
using Yearmarch.Game.EconomyUi.Upgrades;
using Yearmarch.Game.LevelGeneration.Building;
using Yearmarch.Game.LevelObjects.LevelEnd;

namespace Yearmarch.Game.EconomyUi.Offers;

/// <summary>A bar on the multiplier panel that each win fills; when full, it offers the next rare character.</summary>
public sealed class RareCharacterOffer : Component
{
    private const string RewardIndexKey = "rewardIndex";
    private const float DefaultFill = 0.25f;
    private const float FillSeconds = 1;
    private const float DeclineDelay = 2.5f;

    /// <summary>The rares that are offered here, in flag order. The others are had in the shop only.</summary>
    public static readonly string[] rareNames =
        ["WIZARD", "TROOPER", "MAFIA", "SCHOOL GIRL", "DRACULA", "PHARAOH", "ASTRONAUT", "REAPER", "BIOHAZARD"];

    public required Image fillImg;

    /// <summary>The rare's silhouette, and its picture that rises over it with the bar.</summary>
    public required Image silhouetteImg, portraitImg;

    public required Label fillAmountText;
    public required Label rareCharText;
    public required Label rareCharYearsText;
    public required ClaimCollectableMultiplierBar bar;
    public required PopupPanel claimRareCharacterUI;
    public required Button claimUiDeclineBtn;
    public required Image claimImg;

    public float amountToFill = DefaultFill;
    public int rewardIndex;
    public float startFillValue;

    /// <summary>What this win has brought the bar to; null if it did not run, or its rare was claimed or declined.</summary>
    private float? progressToStore;

    private RareShopItem? Rare => Array.Find(ShopCatalog.Current.rares, rare => rare.rareCharacterIndex == rewardIndex);

    public void ClaimButton()
    {
        UpgradeManager.I.bonusAgeYearEnabled[rewardIndex] = true;
        SaveManager.I.SaveRareUnlocked(rewardIndex, true);

        // Owned from now on, and not only once the shop is next opened, so that no prize offers it again.
        if (Rare is { } rare)
            SaveManager.I.SaveItemState(rare, ItemState.Equipped);
        MoveOnToNextRare();
        DailyQuestSaveManager.I.SaveDailyStat(DailyQuestType.ClaimRareCharacter, 1, true);
        Tracker.I.TrackRareCharacterRewardedClaim(rareCharText.Text);
    }

    public void NoThanksButton()
    {
        if (!LevelEndEnemyManager.I.isBossLevel && ShopManager.I.GetRareShopItem(rewardIndex) is { } item)
        {
            item.levelNeed--;
            ShopManager.I.OpenShopAt(item);
        }

        MoveOnToNextRare();
    }

    public void SavePercentageProgress()
    {
        if (progressToStore is { } progress)
            SaveManager.I.SaveRareCharPercentage(progress);
    }

    public bool IsEnabledFromRemote() => RemoteConfigData.I.rareCharacterOptions?.isEnabled ?? true;

    public void CheckRemoteOptions()
    {
        if (RemoteConfigData.I.rareCharacterOptions is { } options)
            amountToFill = options.fillAmountPerLevel > 0 ? options.fillAmountPerLevel : DefaultFill;
    }

    public void DisableCharacterClaimUIObjects() => Node.SetActive(false);

    protected override void OnStart()
    {
        rewardIndex = Math.Clamp(Store.Save.Get(RewardIndexKey, 0), 0, rareNames.Length);
        if (LevelGenerationManager.IsBonusLevel || rewardIndex == rareNames.Length || !IsEnabledFromRemote())
        {
            DisableCharacterClaimUIObjects();
            return;
        }

        CheckRemoteOptions();
        silhouetteImg.Sprite = portraitImg.Sprite = claimImg.Sprite = Rare?.itemSprite;
        startFillValue = SaveManager.I.rareCharOfferPercentage;
        FillImage(MathF.Min(startFillValue + amountToFill, 1));
    }

    private void FillImage(float progress)
    {
        progressToStore = progress;
        ShowProgress(startFillValue);
        Node.LocalScale = Vector3.Zero;
        Tween.Sequence(this).Append(Node.ScaleTo(1.15f, 0.15f)).Append(Node.ScaleTo(1, 0.25f));

        // The multiplier waits for the bar; shown again, it starts the wait for its own decline control anew.
        bar.buttonAppearDelay = 3;
        bar.Node.SetActive(false);
        Tween.Sequence(this)
            .Append(Tween.Over(this, startFillValue, progress, FillSeconds, ShowProgress))
            .AppendCallback(OpenClaimPanelIfFull)
            .AppendInterval(0.2f)
            .AppendCallback(() => bar.Node.SetActive(true));
    }

    private void ShowProgress(float progress)
    {
        fillImg.Fill = portraitImg.Fill = progress;
        fillAmountText.Text = $"%{(int)(progress * 100)}";
    }

    private void OpenClaimPanelIfFull()
    {
        if (fillImg.Fill < 1)
            return;

        rareCharText.Text = rareNames[rewardIndex];
        rareCharYearsText.Text = Rare?.GetAgeToTextForRare() ?? "";
        claimRareCharacterUI.SetActive(true);
        claimRareCharacterUI.Card.Scaled(0).Node.ScaleTo(1, 0.2f);
        Tween.Sequence(this).InsertCallback(DeclineDelay, () => claimUiDeclineBtn.SetActive(true));
        UIManager.I.SetGoldUI(false);
        Tracker.I.Track("skin_offer_shown");
    }

    private void MoveOnToNextRare()
    {
        claimRareCharacterUI.SetActive(false);
        Store.Save.Set(RewardIndexKey, ++rewardIndex);
        SaveManager.I.ResetRareCharPercentage();
        progressToStore = null;
    }
}
