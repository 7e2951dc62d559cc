/*
 * Hands its mesh to the draw list with the node's current world matrix, which culls and batches
 * it.
 */
namespace Yearmarch.Engine.Graphics;

/// <summary>Shows one mesh at its node.</summary>
public sealed class MeshRenderer : Renderer
{
    public required Mesh Mesh { get; set; }

    public Material Material { get; set; } = Material.Lit;

    public override void Draw(DrawList list) => list.Add(Mesh, Material, Node.WorldMatrix, Shading);
}
