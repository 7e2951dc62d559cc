namespace Yearmarch.Engine.Graphics;

/// <summary>The gradient behind the world, from the top of the picture down.</summary>
public sealed record Sky(Color Top, Color Bottom)
{
    public static Sky Day { get; } = new(Color.Hex(0x4FB4FF), Color.Hex(0xDDF3FF));
}
