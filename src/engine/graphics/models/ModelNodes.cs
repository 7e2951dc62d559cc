namespace Yearmarch.Engine.Graphics;

/// <summary>The one-line ways to give a node a look.</summary>
public static class ModelNodes
{
    public static ModelRenderer AddModel(this Node node, string name) => node.AddModel(Model.Named(name));

    public static ModelRenderer AddModel(this Node node, Model model) => node.Add(new ModelRenderer { Model = model });

    /// <summary>Animates the model on the same node with the named controller.</summary>
    public static Animator AddAnimator(this Node node, string controller) =>
        node.Add(new Animator(AnimatorController.Named(controller)));
}
