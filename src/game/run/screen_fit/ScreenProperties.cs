namespace ScreenResolutioner;

/// <summary>Where a widget stands, and how large, on one shape of screen.</summary>
public sealed record ScreenProperties(ScreenSize screenSize, Vector2 anchoredPosition, Vector3 scale);
