namespace Yearmarch.Engine.Graphics;

/// <summary>A place on a model that moves with a bone; <paramref name="Placement"/> is in the model's space at rest.</summary>
public readonly record struct Socket(int Bone, Matrix4x4 Placement);
