using Yearmarch.Game.EconomyUi.EventLevels;

namespace Yearmarch.Game.EconomyUi.SpecialEvents;

/// <summary>A look of the world, from content/catalog/looks. Only a seasonal one needs a popup.</summary>
public sealed class EventData
{
    public SpecialEventTypes eventType;

    /// <summary>The key of its remote record; in lower case it names the analytics events.</summary>
    public string eventName = "";

    public Pattern roadTexture;
    public Color roadColor;
    public Color sideRoadsColor;
    public Sky skyboxMaterial = Sky.Day;

    /// <summary>What floats beside the road, where the buildings stood.</summary>
    public Model[] ornaments = [];

    public string popupHeaderText = "";
    public string popupInfoText = "";
    public Sprite? popupCloseButton;
    public Sprite? popupBackground;
    public Sprite? popupImage;
    public Sprite? popupImageFrame;
    public Sprite? popupRwButtonImage;
    public Sprite? popupSwitchBackgroundImage;
    public Sprite? popupSwitchOnButtonImage;
    public Sprite? popupSwitchOffButtonImage;
    public Sprite? mainUiButtonImage;
    public List<Prizes> prizes = [];

    public static EventData Named(string name) => Assets.Shared<EventData>($"catalog/looks/{name}.json");
}
