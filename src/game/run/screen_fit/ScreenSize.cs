namespace ScreenResolutioner;

/// <summary>The shapes of a portrait screen, from the tallest to the squarest.</summary>
public enum ScreenSize
{
    IPhone11,
    IPhone6s,
    Ipad,
}
