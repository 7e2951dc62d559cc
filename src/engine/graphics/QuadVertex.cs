namespace Yearmarch.Engine.Graphics;

/// <summary>A corner of a quad. Its colours are premultiplied RGBA bytes, so glowing and covering quads share a call.</summary>
public readonly record struct QuadVertex(Vector3 Position, Vector2 Coordinates, uint Fill, uint Outline)
{
    public static uint Pack(Color color, bool additive = false)
    {
        float alpha = Math.Clamp(color.A, 0, 1);
        var rgb = Vector3.Clamp(new Vector3(color.R, color.G, color.B), Vector3.Zero, Vector3.One) * (alpha * 255);
        return (uint)rgb.X | (uint)rgb.Y << 8 | (uint)rgb.Z << 16 | (additive ? 0 : (uint)(alpha * 255) << 24);
    }
}
