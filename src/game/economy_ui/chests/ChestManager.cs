/*
 * Runs the chest room from entry to payment. ShowChestPanelOnLevelEnd chooses the best prize, sets
 * out the chests and hands over three keys; each click then reaches OnChestOpened through a static
 * event, spends a key and starts that chest's opening. When the keys run out, the player can take
 * three more or leave, and NoThanksButtonClick pays what is still owed before moving to the WON
 * state. activeKeyCount and remainingChestContainers together decide which chests can be pressed.
 */
using Managers;
using Save;
using Tracking;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.EconomyUi.Wallet;
using Yearmarch.Game.Run.Sound;

namespace Chest;

/// <summary>The keys found on levels, and the room of chests that three of them open.</summary>
public sealed partial class ChestManager : Tessmark.Core.Singleton<ChestManager>
{
    public const int totalChestCount = 9;
    public const int KeysPerRound = 3;

    private const float LeaveControlDelay = 3;
    private const float LastChestDelay = 1.5f;
    private const float SpentKeyAlpha = 0.3f;

    public static Action<ChestContainer>? onChestOpened;

    public readonly List<ChestContainer> chestContainers = [];
    public readonly List<ChestContainer> remainingChestContainers = [];

    public required Node room;
    public required Widget chestContainersParent;
    public required Image bestPrizeImage;
    public required Label bestPrizeText;
    public required Sprite goldIcon;
    public required List<Image> keysImages;
    public required Button extraKeysButton;
    public required Button noThanksButton;
    public required UICurrencyCollectionAnimation uiCurrencyCollectionAnimation;

    public int activeKeyCount;
    public int openedChestCount;

    public void ShowChestPanelOnLevelEnd()
    {
        // A second call while the room is open would replace the chests and count another visit.
        if (room.IsActive)
            return;

        Tracker.I.Track("chest_screen_shown");
        SaveManager.I.UpdateChestStartCount();
        ChooseBestPrize();
        // The chests have to exist before SetKeysActive, which enables the buttons of those still
        // closed.
        SetOutChests();
        SetKeysActive(KeysPerRound);
        room.SetActive(true);
        SaveManager.I.SaveCollectedKeyCount(collectedKeyCountOnLevel = 0);
    }

    public void OnChestOpened(ChestContainer chestContainer)
    {
        // Remove both checks and claims the chest, so a repeated click finds it gone and costs no
        // key. The key test comes first, so that a click without keys leaves the chest in the
        // list.
        if (activeKeyCount <= 0 || !remainingChestContainers.Remove(chestContainer))
            return;

        Device.Current.Vibrate(Haptic.Light);
        SoundManager.onButtonClick?.Invoke();
        // The count is raised before PutPrizeIn, which treats it as the number of this chest, and
        // the prize goes in before OpenChest reads it.
        openedChestCount++;
        PutPrizeIn(chestContainer);
        chestContainer.StartRoutine(chestContainer.OpenChest());
        SetKeysActive(activeKeyCount - 1);

        // The ninth chest also spends the last key of the third set, so this case is tested before
        // the offer of more keys. The room closes after 1.5 seconds, ahead of OpenChest's own
        // payment at 0.35 + 1.5 = 1.85, so the closing pays this chest.
        if (openedChestCount == totalChestCount)
        {
            After(LastChestDelay, NoThanksButtonClick);
        }
        else if (activeKeyCount == 0)
        {
            extraKeysButton.SetActive(true);
            After(LeaveControlDelay, () => noThanksButton.SetActive(true));
        }
    }

    public void GetExtraKeys()
    {
        Tracker.I.Track("rw_chest");
        SetKeysActive(KeysPerRound);
    }

    public void NoThanksButtonClick()
    {
        // The delayed call after the last chest can arrive when the room is already closed, and
        // must not set the state again.
        if (!room.IsActive)
            return;

        PayOpenedChests();
        room.SetActive(false);
        UIManager.I.SetState(UIState.WON);
    }

    protected override void OnStart()
    {
        onChestOpened += OnChestOpened;
        onKeyCollectedOnLevel += OnKeyCollectedOnLevel;
        collectedKeyCountOnLevel = SaveManager.I.collectedKeyCount;
    }

    protected override void OnUpdate()
    {
        if (RemoteConfigData.IsDebug && Keyboard.WasPressed(Key.Space))
            ShowChestPanelOnLevelEnd();
    }

    /// <summary>
    /// Money from chests still opening would otherwise be lost with the application.
    /// </summary>
    protected override void OnQuit() => PayOpenedChests();

    /// <summary>
    /// The events are static and outlive this manager; left subscribed, it would still be called
    /// after its destruction.
    /// </summary>
    protected override void OnDestroy()
    {
        onChestOpened -= OnChestOpened;
        onKeyCollectedOnLevel -= OnKeyCollectedOnLevel;
    }

    private void PayOpenedChests() => chestContainers.ForEach(static chest => chest.PayMoney());

    private void SetOutChests()
    {
        // Chests of the previous visit go here, after leaving that room has paid them.
        chestContainers.ForEach(static chest => chest.Node.Destroy());
        chestContainers.Clear();
        for (var index = 0; index < totalChestCount; index++)
            chestContainers.Add(ChestLayout.AddChest(chestContainersParent, index));

        remainingChestContainers.Clear();
        remainingChestContainers.AddRange(chestContainers);
        openedChestCount = 0;
    }

    private void SetKeysActive(int keyCount)
    {
        activeKeyCount = keyCount;
        if (keyCount > 0)
        {
            extraKeysButton.SetActive(false);
            noThanksButton.SetActive(false);
        }

        foreach (var (index, key) in keysImages.Index())
            key.Alpha = index < keyCount ? 1 : SpentKeyAlpha;
        // Fresh keys enable the closed chests again, but never those already opened.
        foreach (var chest in chestContainers)
            chest.SetButtonEnabled(keyCount > 0 && remainingChestContainers.Contains(chest));
    }
}
