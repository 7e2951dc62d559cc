namespace Yearmarch.Game.EconomyUi.SpecialEvents;

// TODO(live): the event's name, texts, pictures and prizes
/// <summary>A look of the world.</summary>
public sealed class EventData
{
    public SpecialEventTypes eventType;
    public Sprite? mainUiButtonImage;
    public Pattern roadTexture = Pattern.Checks;
    public Color roadColor = Color.Hex(0xEEF1F7);
    public Color sideRoadsColor = Color.Hex(0xFF8A5C);
    public Sky skyboxMaterial = Sky.Day;
}
