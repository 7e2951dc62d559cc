using Yearmarch.Game.EconomyUi.EventLevels;
using Yearmarch.Game.LevelGeneration.Building;
using Yearmarch.Game.LevelGeneration.Environments;

namespace Yearmarch.Game.EconomyUi.CustomEvents;

/// <summary>A themed campaign of event levels, from content/catalog/custom_events.json.</summary>
public sealed class CustomEventData
{
    // Read for each run of the application, not cached with the content: the unlock levels are written into it.
    private static CustomEventData[]? all;

    /// <summary>Also the folder of its levels, under content/levels; each file is named by its number, from 0.</summary>
    public required string name;

    /// <summary>Shown on its screens, and the prefix of its stored keys.</summary>
    public required string eventName;

    public List<PrizeItemList> prizeList = [];

    /// <summary>The main level at which each event level opens; the remote options replace these.</summary>
    public required int[] customEventButtonUnlockLevels;

    public Sprite? eventMenuButtonSprite;
    public required Sprite eventBackgroundSprite;
    public required Sprite[] eventLevelContentSprites;
    public required Sprite eventLevelContentFrameSprite;
    public required Sprite eventCompletedSprite;
    public required Sprite eventPlayButtonSprite;
    public required Sprite eventCloseButtonSprite;
    public required Sprite eventStarBackgroundSprite;
    public required Sprite eventStarFilledSprite;
    public required string[] customEventLevelNameTexts;
    public required string[] customEventLevelInfoTexts;
    public required Sprite scrollIndicatorSprite;
    public required Sprite scrollIndicatorFrameSprite;
    public required Sprite eventPopUpButtonSprite;
    public required string popUpInfoText;
    public required Sprite popupSprite;
    public required Color eventTextColor;

    /// <summary>The world in which its levels are played.</summary>
    public required Theme theme;

    public static IReadOnlyList<CustomEventData> All => all ??= Assets.Read<CustomEventData[]>("catalog/custom_events.json");

    public LevelsContainer eventLevelContainer => LevelsContainer.OfCourses($"levels/{name}");

    /// <summary>Dresses a row of stars, and fills as many as have been won.</summary>
    public void ShowStars(Image[] backgrounds, Image[] fills, int count)
    {
        foreach (var background in backgrounds)
            background.Sprite = eventStarBackgroundSprite;
        foreach (var (index, star) in fills.Index())
            (star.Sprite, star.Fill) = (eventStarFilledSprite, index < count ? 1 : 0);
    }
}
