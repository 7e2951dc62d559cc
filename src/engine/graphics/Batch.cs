namespace Yearmarch.Engine.Graphics;

/// <summary>One draw call: a run of a draw list's instances of a mesh or, with no mesh, a run of its quads.</summary>
public readonly record struct Batch(Mesh? Mesh, Surface Surface, int First, int Count);
