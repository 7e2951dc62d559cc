namespace Yearmarch.Game.Run.Bodies;

/// <summary>A look that a body can wear. The whole crowd shares it, so a look not shown costs a member nothing.</summary>
public abstract class BodyModel
{
    /// <summary>The whole figure, or only an outfit when <see cref="hasBody"/> is off.</summary>
    public required Model? model;

    /// <summary>The model brings its own body, in place of the shared bare one.</summary>
    public bool hasBody = true;

    /// <summary>Replaces whatever figure the renderer showed.</summary>
    public void ShowOn(ModelRenderer renderer)
    {
        renderer.Model = hasBody ? model : Wardrobe.BareBody;
        renderer.Wear(hasBody ? null : model);
    }
}
