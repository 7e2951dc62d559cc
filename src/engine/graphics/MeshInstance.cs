namespace Yearmarch.Engine.Graphics;

/// <summary>One placed copy of a mesh, laid out as the graphics card reads it.</summary>
/// <param name="X">With <paramref name="Y"/> and <paramref name="Z"/>, the columns of the world matrix.</param>
/// <param name="Tint">Its alpha carries the strength of the material's pattern.</param>
public readonly record struct MeshInstance(Vector4 X, Vector4 Y, Vector4 Z, Color Color, Color Tint, Color Flash)
{
    public static MeshInstance Of(Material material, in Matrix4x4 world, in Shading shading) => new(
        new Vector4(world.M11, world.M21, world.M31, world.M41),
        new Vector4(world.M12, world.M22, world.M32, world.M42),
        new Vector4(world.M13, world.M23, world.M33, world.M43),
        material.Color.WithAlpha(material.Color.A * shading.Alpha),
        shading.Tint.WithAlpha(material.PatternStrength),
        shading.Flash);
}
