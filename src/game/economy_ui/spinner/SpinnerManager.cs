/*
 * Decides what the wheel holds, which slot wins and what a claim pays. On start it loads the saved
 * spin index, shows or hides the opener and fills the slots. The spin, the prize view and the
 * claim each ask GetFixedSpinIndex, whose answer rests on the saved index; since ClaimButton alone
 * moves that index on, all three agree, and a spin left unclaimed wins the same slot again. Remote
 * options supply the items and the win order, with WheelCatalog behind them for missing items.
 */
using Managers;
using utility.singleton;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.EconomyUi.Upgrades;

namespace Yearmarch.Game.EconomyUi.Spinner;

/// <summary>The reward wheel. Its results follow a set order, one step for each claimed spin.</summary>
public sealed partial class SpinnerManager : Singleton<SpinnerManager>
{
    private const string SpinIndexKey = "SPIN_INDEX";

    public required List<SpinnerPartProperties> spinnerPartProperties;
    public required List<RewardTypeProperties> rewardTypes;
    public required Node spinnerPanelOpenButton;

    /// <summary>The spins claimed in this pass of the win order.</summary>
    public int currentSpinIndex;

    private static SpinnerOptions? Options => RemoteConfigData.I.spinnerOptions;

    public void SetStartProperties()
    {
        currentSpinIndex = GetSavedSpinIndex();
        EnableSpinnerFromRemote();
        SetPositionsOfSpinnerParts();
        SetSpinnerPropertiesFromRemote();
    }

    /// <summary>
    /// Without options, or with an empty level list, the opener stays hidden, as it does on saved
    /// level 1.
    /// </summary>
    public void EnableSpinnerFromRemote() => spinnerPanelOpenButton.SetActive(
        Options is { isEnabled: true, levelConfig.Count: > 0 } && LevelManager.SavedLevelCount != 1);

    public void SetSpinnerPropertiesFromRemote()
    {
        foreach (var (slot, part) in spinnerPartProperties.Index())
        {
            var item = ItemIn(slot);
            part.amountText.Text = GetRewardAmountText(item.type, item.value);
            part.rewardImage.Sprite = GetRewardImage(item.type);
        }
    }

    public void ClaimButton()
    {
        // Paid before the index moves on, as the winning slot is worked out from the saved index;
        // the other way round, the next slot's prize would be paid.
        Grant(ItemIn(GetFixedSpinIndex()));
        SaveSpinIndex(++currentSpinIndex);
        ShowWheel();
    }

    /// <summary>The filling for the current level's block.</summary>
    public SpinnerLevelConfig? GetSpinnerLevelConfig()
    {
        if (Options is not { levelConfig: [var first, ..] } options)
            return null;

        // With an offset of 10, level 25 falls in block 2. An offset of 0 or less gives block 0,
        // and a block past the end of the list falls back on the first.
        var block = options.levelOffset > 0 ? LevelManager.levelCount / options.levelOffset : 0;
        return options.levelConfig.ElementAtOrDefault(block) ?? first;
    }

    /// <summary>The slot that the next spin wins. The first block's order serves all blocks.</summary>
    public int GetFixedSpinIndex()
    {
        if (Options is not { levelConfig: [{ items.Count: > 0, fixedWinOrder: var order }, ..] })
            return 0;

        // Starts the order again once it is used up: with three entries, the third claim saves 3
        // and the next call returns to 0.
        if (GetSavedSpinIndex() >= order.Count)
            SaveSpinIndex(currentSpinIndex = 0);

        var slot = order.ElementAtOrDefault(GetSavedSpinIndex());
        // An empty order gives 0 here, and a slot number that the wheel does not have is replaced
        // by slot 0.
        return slot >= 0 && slot < spinnerPartProperties.Count ? slot : 0;
    }

    public int GetSavedSpinIndex()
    {
        if (!Store.Save.Has(SpinIndexKey))
            SaveSpinIndex(currentSpinIndex = 0);
        return Store.Save.Get(SpinIndexKey, 0);
    }

    public void SaveSpinIndex(int index) => Store.Save.Set(SpinIndexKey, index);

    /// <summary>
    /// A Year slot of 2 with a remote amount of 5 shows +10, while a Damage slot of 2 shows +2. A
    /// null or unknown type shows the bare number.
    /// </summary>
    public string GetRewardAmountText(string? type, float value) => type switch
    {
        nameof(SpinnerRewardType.Money) => $"${value:0}",
        nameof(SpinnerRewardType.Year) => $"+{value * UpgradeManager.I.GetRemoteYearUpgradeAmount()} ",
        _ => FreeLevelOf(type) is null ? $"{value:0}" : $"+{value:0}",
    };

    public Sprite? GetRewardImage(string? type) => PropertiesOf(type)?.rewardSprite;

    public string GetRewardHeaderText(string? type) => PropertiesOf(type)?.rewardHeader ?? "";

    protected override void OnStart() => SetStartProperties();

    /// <summary>
    /// Null stands for money and for unknown types: Grant deals with money before asking, and pays
    /// nothing for the rest.
    /// </summary>
    private static UpgradeType? FreeLevelOf(string? type) => type switch
    {
        nameof(SpinnerRewardType.Year) => UpgradeType.Year,
        nameof(SpinnerRewardType.Count) => UpgradeType.Count,
        nameof(SpinnerRewardType.Damage) => UpgradeType.Damage,
        nameof(SpinnerRewardType.Rate) => UpgradeType.Rate,
        nameof(SpinnerRewardType.Income) => UpgradeType.Income,
        _ => null,
    };

    private static void Grant(SpinnerItemProperties item)
    {
        var amount = (int)item.value;
        if (item.type == nameof(SpinnerRewardType.Money))
        {
            UIManager.I.IncreaseScore(amount, "spinner", true, 1.2f);
            return;
        }

        if (FreeLevelOf(item.type) is not { } upgrade)
            return;

        // A slot of more levels than the save keeps stops there, as each Count level is a member more in every level to come.
        var upgrades = UpgradeManager.I;
        // The level is asked for again before each step, so a slot of 5 with two levels left
        // applies two.
        for (var level = 0; level < amount && upgrades.LevelOf(upgrade) < UpgradeManager.MostLevel; level++)
            upgrades.Apply(upgrade);
    }

    /// <summary>
    /// Used for the labels, the prize view and the payment, so what is shown is what is granted.
    /// The catalogue has an entry for each slot, since the layout makes the slots from it.
    /// </summary>
    private SpinnerItemProperties ItemIn(int slot) =>
        GetSpinnerLevelConfig()?.items.ElementAtOrDefault(slot) ?? WheelCatalog.Current.slots[slot];

    /// <summary>
    /// Matches the enum's name exactly, case included; with no match the picture is null and the
    /// heading empty.
    /// </summary>
    private RewardTypeProperties? PropertiesOf(string? type) => rewardTypes.Find(entry => entry.rewardType.ToString() == type);
}
