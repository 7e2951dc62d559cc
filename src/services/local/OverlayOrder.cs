namespace Yearmarch.Services.Local;

/// <summary>The canvas orders of the services' views, which lie over all of the game's screens.</summary>
internal static class OverlayOrder
{
    public const int Strip = 100;
    public const int Dialog = Strip + 1;
    public const int Advert = Dialog + 1;
}
