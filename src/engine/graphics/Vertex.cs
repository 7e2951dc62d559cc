namespace Yearmarch.Engine.Graphics;

/// <summary>A corner of a triangle.</summary>
/// <param name="Tint">How far the instance's tint colours this corner: 1 for a team-coloured tunic, 0 for a face.</param>
/// <param name="Glow">How far the corner ignores light and shade: 1 for a flame or a lamp.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, float Tint = 0, float Glow = 0);
