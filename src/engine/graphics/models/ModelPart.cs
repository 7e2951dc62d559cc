namespace Yearmarch.Engine.Graphics;

/// <summary>All of a model that one bone moves, in the model's space at rest.</summary>
public readonly record struct ModelPart(int Bone, Mesh Mesh);
