/*
 * Shows one level of the current event and starts it when chosen. Each time it is enabled it works
 * out from the main level and the event's reached level whether the level is open, then fills in
 * pictures, texts and stars. Starting a level records its number, switches event play on and
 * reloads the scene. Stars and the video count are stored per event and level, under keys built by
 * CustomEventManager.
 */
using Managers;
using Yearmarch.Game.EconomyUi.EventLevels;

namespace Yearmarch.Game.EconomyUi.CustomEvents;

/// <summary>One level on the event screen: locked, playable for free or for a video, and perhaps completed.</summary>
public sealed class CustomEventPanel : Component
{
    /// <summary>Counted from 0.</summary>
    public required int levelID;

    public required Image levelFrameImage;
    public required Image levelImage;
    public required Image completedSign;
    public required Label levelNameText;
    public required Image[] starBackgrounds;
    public required Image[] starsToFill;

    /// <summary>Plays the level after a video.</summary>
    public required Button playButton;

    public required Button playButtonFree;
    public required Widget lockedImage;
    public required Label lockedText;

    /// <summary>The main level at which it opens.</summary>
    public int buttonMinLevel;

    public bool isFreeLevel;

    public int StarCount
    {
        // Uses the same key as CustomEventManager's star methods, so stars saved while playing
        // this level show up here.
        get => Store.Settings.Get(CustomEventManager.KeyOf(levelID, "star"), 0);
        set => Store.Settings.Set(CustomEventManager.KeyOf(levelID, "star"), value);
    }

    public int RewardedCount
    {
        get => Store.Settings.Get(CustomEventManager.KeyOf(levelID, "rwcount"), 0);
        set => Store.Settings.Set(CustomEventManager.KeyOf(levelID, "rwcount"), value);
    }

    private static CustomEventData currentCustomEventData => CustomEventManager.currentCustomEventData;

    private static int Reached => CustomEventManager.ReachedCustomEventLevelNumber;

    public void LoadEventScene(int i)
    {
        EventLevelManager.currentEventLevel = i;
        CustomEventManager.SetCurrrentPlayingLevel(i);
        // The level numbers are set before event play is switched on and the scene reloaded, so
        // whatever runs after the reload finds the chosen level.
        EventLevelManager.I.SetEventActivity(true);
        LevelManager.ReloadScene();
    }

    public void CheckIfUnlockLevelReached(int level)
    {
        buttonMinLevel = currentCustomEventData.customEventButtonUnlockLevels[levelID];
        // Two conditions must hold: the main level is high enough and the earlier event levels are
        // won. With a minimum of 10 and 2 reached, level 2 opens at main level 10, while level 3
        // stays locked.
        bool isOpen = level >= buttonMinLevel && levelID <= Reached;
        lockedImage.SetActive(!isOpen);
        // A won level lies below the reached one. It stays open too, so it can be played again.
        completedSign.SetActive(level >= buttonMinLevel && levelID < Reached);
        // Both buttons are hidden first, so a locked level keeps neither from an earlier refresh.
        playButton.SetActive(false);
        playButtonFree.SetActive(false);
        if (isOpen)
            SetPlayLevelButton();
    }

    public void SetPlayLevelButton()
    {
        playButtonFree.SetActive(isFreeLevel);
        playButton.SetActive(!isFreeLevel);
    }

    public void SetPanel(int level)
    {
        var data = currentCustomEventData;
        levelFrameImage.Sprite = data.eventLevelContentFrameSprite;
        levelImage.Sprite = data.eventLevelContentSprites[levelID];
        completedSign.Sprite = data.eventCompletedSprite;
        levelNameText.Text = data.customEventLevelNameTexts[levelID].ToUpperInvariant();
        SetLockedInfoText(level);
        playButton.Sprite = playButtonFree.Sprite = data.eventPlayButtonSprite;
        data.ShowStars(starBackgrounds, starsToFill, StarCount);
    }

    public void SetLockedInfoText(int level)
    {
        string info = currentCustomEventData.customEventLevelInfoTexts[levelID];
        string requirement = $"- Complete Level {buttonMinLevel - 1}";
        // Once the main level is high enough only the event's own hint is left. Below it, with a
        // minimum of 10, the text is "- Complete Level 9", and the hint is added beneath when
        // earlier event levels are still to be won.
        lockedText.Text = level >= buttonMinLevel ? info : levelID <= Reached ? requirement : $"{requirement}\n{info}";
    }

    protected override void OnEnable()
    {
        isFreeLevel = EventLevelManager.I.IsEventLevelFree(levelID);
        // Must follow the line that sets isFreeLevel, which picks the play button, and precede
        // SetPanel, whose locked text needs buttonMinLevel.
        CheckIfUnlockLevelReached(LevelManager.SavedLevelCount);
        SetPanel(LevelManager.SavedLevelCount);
    }
}
