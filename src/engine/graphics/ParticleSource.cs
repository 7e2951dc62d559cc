namespace Yearmarch.Engine.Graphics;

/// <summary>Where particles start, and the component they belong to, if any.</summary>
internal readonly record struct ParticleSource(
    Vector3 Position, Quaternion Rotation, float Scale, Color Color, int Layer, ParticleEffect? Owner = null, int Generation = 0);
