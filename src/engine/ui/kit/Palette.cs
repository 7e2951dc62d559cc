namespace Yearmarch.Engine.Ui;

/// <summary>The colours of the screens, by role.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x1B2440);
    public static readonly Color SoftInk = Color.Hex(0x5B6485);
    public static readonly Color Panel = Color.Hex(0xFFF8EC);

    /// <summary>A hollow in a panel.</summary>
    public static readonly Color Well = Color.Hex(0xF0E1C6);

    public static readonly Color Blue = Color.Hex(0x2F9BFF);
    public static readonly Color Red = Color.Hex(0xFF4B4B);
    public static readonly Color Good = Color.Hex(0x22C7F0);
    public static readonly Color Bad = Color.Hex(0xFF5468);

    /// <summary>Money, and the main action of a screen.</summary>
    public static readonly Color Go = Color.Hex(0x3DD160);

    public static readonly Color Gold = Color.Hex(0xFFC933);
    public static readonly Color Advert = Color.Hex(0xFF9F1C);
    public static readonly Color Rare = Color.Hex(0xA45CFF);

    /// <summary>A control of little weight, or one that is not chosen.</summary>
    public static readonly Color Slate = Color.Hex(0x8C9BC0);

    public static readonly Color Sky = Color.Hex(0x4FB4FF);
    public static readonly Color Mist = Color.Hex(0xDDF3FF);
}
