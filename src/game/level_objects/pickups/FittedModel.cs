namespace Yearmarch.Game.LevelObjects.Pickups;

/// <summary>Shows a model centred and at a set length. Until it is first shown it builds no mesh.</summary>
public sealed class FittedModel : Component
{
    public required Model model;
    public required float length;

    private ModelRenderer? renderer;

    // Each time, since a pool puts the node back as it was before it was first shown.
    protected override void OnEnable()
    {
        renderer ??= Node.Add(new ModelRenderer { Model = model });
        var bounds = model.Bounds;
        float scale = length / bounds.Size.Length();
        (Node.LocalScale, Node.LocalPosition) = (new Vector3(scale), -bounds.Center * scale);
    }
}
