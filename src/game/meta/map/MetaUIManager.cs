/*
 * Decides which controls of the map and the islands overview are on, and answers their clicks.
 * Most clicks ask Meta for another view, and OnMetaStateChange then sets the controls that belong
 * to it. On the map, ShowMainAction picks between attacking, building and buying the next island;
 * in other views those buttons are off. OnMetaStateChange also stores the view in Meta.state,
 * which ActivateAttackButton reads when the balloon fills.
 */
using Managers;
using MetaProgression;
using Tracking;
using Yearmarch.Game.EconomyUi.Screens;
using Yearmarch.Game.LevelGeneration.Environments;
using Yearmarch.Game.Meta.Buildings;
using Yearmarch.Game.Meta.Islands;
using Yearmarch.Game.Run.Cameras;
using Yearmarch.Game.Run.Sound;

namespace Yearmarch.Game.Meta.Map;

/// <summary>The controls of the map and of the islands overview, and the panels that end an attack.</summary>
public sealed partial class MetaUIManager : MetaStateListener
{
    public required Node attackButton, buildButton, buildWithRewardedButton, closeMetaMapButton;
    public required Label buildPriceText;
    public required Node islandsButton, islandsCloseButton, islandsAlertIcon;
    public required Node secondIslandCoinSprite;
    public required List<Node> secondIslandDisableObjects;
    public required Node secondIslandUnlockCanvas;
    public required Button secondIslandUnlockButton, buyNextIslandOnMapVisible;
    public required Label buyNextIslandOnMapVisiblePriceText;
    public required CameraConstrainer islandsCameraConstrainer;

    private static BuildingManager Buildings => Meta.buildingManager;

    public void MetaMapCloseButtonClick()
    {
        SoundManager.onButtonClick?.Invoke();
        Meta.ChangeView(MetaState.NotVisible);
    }

    public void IslandsButtonClick()
    {
        SoundManager.onButtonClick?.Invoke();
        Tracker.I.Track("meta_islands_button_clicked");
        Meta.ChangeView(MetaState.Islands);
    }

    public void CloseIslandsButtonClick()
    {
        SoundManager.onButtonClick?.Invoke();
        Meta.ChangeView(MetaState.MapVisible);
    }

    /// <summary>
    /// Asks again whether the balloon is full, so a button left on by mistake plays its sound but
    /// neither tracks nor changes the view.
    /// </summary>
    public void MetaAttackButtonClick()
    {
        SoundManager.onButtonClick?.Invoke();
        if (!CanAttack())
            return;

        Tracker.I.Track("meta_attack_button_clicked");
        Meta.ChangeView(MetaState.Attack);
    }

    /// <summary>
    /// Does no building itself: the subscribers of onBuild do, and they learn from the flag whether
    /// a video paid. Without subscribers the click has no further effect.
    /// </summary>
    public void BuildButtonClick(bool isFromRewardedButton)
    {
        SoundManager.onGate?.Invoke();
        Tracker.I.Track("meta_build_button_clicked");
        BuildingManager.onBuild?.Invoke(isFromRewardedButton);
    }

    public bool CanAttack() => Meta.GetBalloonManagerForActiveIsland().IsBalloonFull();

    /// <summary>
    /// A full balloon turns the next-island button off, but one that is not full leaves it as it
    /// was. Set that button before calling this, as ShowMainAction does.
    /// </summary>
    public void UpdateAttackButtonActive()
    {
        attackButton.SetActive(CanAttack());
        if (CanAttack())
            SetActiveButNextIslandOnMapVisibleButton(false);
    }

    /// <summary>The balloon has filled. In any other view the button waits until the map is shown again.</summary>
    public void ActivateAttackButton()
    {
        DisableBuildButtons();
        attackButton.SetActive(Meta.state == MetaState.MapVisible);
        SetActiveButNextIslandOnMapVisibleButton(false);
    }

    /// <summary>
    /// BuildButtonRewardedCheck turns one of the two back on, so call this after it and not before.
    /// </summary>
    public void DisableBuildButtons()
    {
        buildButton.SetActive(false);
        buildWithRewardedButton.SetActive(false);
    }

    /// <summary>Offers the next building for gold, or for a video when the gold is short.</summary>
    public void BuildButtonRewardedCheck()
    {
        bool canPay = Buildings.CanPlayerPayForNextBuilding();
        // With no building up for purchase there is no price to copy, and the label becomes empty.
        buildPriceText.Text = Buildings.GetNextBuildingWithState(BuildingState.UnlockedForPurchase)?.priceText.Text ?? "";
        // The two buttons are opposites: exactly one is on after this method.
        buildButton.SetActive(canPay);
        buildWithRewardedButton.SetActive(!canPay);
    }

    /// <summary>Shows the map's one main action: attack, else build, else buy the next island.</summary>
    public void ShowMainAction()
    {
        bool isIslandBuilt = Buildings.IsAllBuildingsUnlocked();
        BuildButtonRewardedCheck();
        if (isIslandBuilt || CanAttack())
            DisableBuildButtons();

        // The order of these two calls gives the attack its priority. With the first island
        // complete and the balloon full, this line turns the next-island button on and the next
        // one turns it off again, leaving the attack button.
        SetActiveButNextIslandOnMapVisibleButton(isIslandBuilt && Meta.IsOnFirstIsland);
        UpdateAttackButtonActive();
        Buildings.CheckSecondIslandAlertIconEnable();
    }

    /// <summary>
    /// Price and affordability are refreshed when the button is shown, not while it stays visible.
    /// A change of gold in between needs another call.
    /// </summary>
    public void SetActiveButNextIslandOnMapVisibleButton(bool isActive)
    {
        if (isActive)
            OfferSecondIsland(buyNextIslandOnMapVisible, buyNextIslandOnMapVisiblePriceText);
        buyNextIslandOnMapVisible.SetActive(isActive);
    }

    /// <summary>Takes the padlock off the second island of the overview.</summary>
    public void DisableSecondIslandUI()
    {
        secondIslandCoinSprite.SetActive(true);
        secondIslandDisableObjects.ForEach(node => node.SetActive(false));
    }

    public override void OnMetaStateChange(MetaState state)
    {
        Meta.state = state;
        islandsCameraConstrainer.canConstrain = state == MetaState.Islands;
        islandsCloseButton.SetActive(state == MetaState.Islands);
        islandsButton.SetActive(state == MetaState.MapVisible);
        closeMetaMapButton.SetActive(state == MetaState.MapVisible);
        if (state == MetaState.MapVisible)
        {
            ShowMainAction();
            return;
        }

        // Reached in the views other than the map, where no main action may remain on.
        attackButton.SetActive(false);
        DisableBuildButtons();
        SetActiveButNextIslandOnMapVisibleButton(false);
        if (state == MetaState.NotVisible)
            LightManager.I.ChangeToLevelLight();
        else if (state == MetaState.Islands)
            ShowOverview();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        MetaAttackDestroyTownManager.onMetaAttackStateChange += OnMetaAttackStateChange;
    }

    protected override void OnStart()
    {
        // A pulse grows to 1.2 and shrinks back in 2.4 seconds. A main action 170 high reaches 204
        // at its peak, which its distance from the screen's edge has to allow for.
        foreach (var button in new[] { buildButton, buildWithRewardedButton, attackButton })
            Tween.Sequence(button).Append(button.ScaleTo(1.2f, 1.2f)).Append(button.ScaleTo(1, 1.2f)).Forever();

        Heartbeat.Alert.Play(islandsAlertIcon);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The event is static and outlives this object. Left subscribed, a destroyed manager would
        // still be called, and would try to switch panels.
        MetaAttackDestroyTownManager.onMetaAttackStateChange -= OnMetaAttackStateChange;
    }

    /// <summary>
    /// Serves the map's button and the overview's. When the gold is short the price still shows,
    /// and the button just cannot be pressed.
    /// </summary>
    private static void OfferSecondIsland(Button button, Label price)
    {
        button.Interactable = UIManager.I.CanPayWithGold(Meta.SecondIslandPrice);
        price.Text = $"{Meta.SecondIslandPrice}";
    }

    private void ShowOverview()
    {
        // The overview's button shows the price as its own caption, so the caption stands in for
        // the price label.
        OfferSecondIsland(secondIslandUnlockButton, secondIslandUnlockButton.Caption);
        Buildings.CheckSecondIslandAlertIconEnable();
        if (!Meta.IsOnFirstIsland)
            Meta.disablingObjectOfSecondIslandOnFakeIslands.ForEach(node => node.SetActive(false));
    }
}
