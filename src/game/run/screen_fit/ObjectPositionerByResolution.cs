/*
 * Picks an entry by the height-to-width ratio of the display when the component starts, and copies
 * its offset and scale to the widget on the same node.
 */
namespace ScreenResolutioner;

/// <summary>Moves and scales its widget to suit the shape of the play area.</summary>
public sealed class ObjectPositionerByResolution : Component
{
    public List<ScreenProperties> screenProperties = [];

    public ScreenProperties? GetScreenProperties(ScreenSize screenSize) =>
        screenProperties.Find(entry => entry.screenSize == screenSize);

    public void SetPositionByResolution()
    {
        // The first match wins, so 1080 by 1920 gives 1.78 and takes IPhone6s, as does a ratio of
        // exactly 2. At 1 or below, or with no entry for the shape, the widget stays as it was.
        var entry = (Display.Size.Y / Display.Size.X) switch
        {
            > 2 => GetScreenProperties(ScreenSize.IPhone11),
            > 1.5f => GetScreenProperties(ScreenSize.IPhone6s),
            > 1 => GetScreenProperties(ScreenSize.Ipad),
            _ => null,
        };

        if (entry is not null)
            (Node.Require<Widget>().Offset, Node.LocalScale) = (entry.anchoredPosition, entry.scale);
    }

    protected override void OnStart() => SetPositionByResolution();
}
