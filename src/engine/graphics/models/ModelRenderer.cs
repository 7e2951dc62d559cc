namespace Yearmarch.Engine.Graphics;

/// <summary>Shows a model at its node, with what it wears and holds. Bones are matrices of the moment, never nodes.</summary>
public sealed class ModelRenderer : Renderer
{
    private readonly List<(string Socket, Model Model)> held = [];

    /// <summary>What is shown, or null for nothing. What is worn and held stays through a change.</summary>
    public Model? Model { get; set; }

    /// <summary>What is worn over the model, if anything.</summary>
    public Model? Outfit { get; private set; }

    public Material Material { get; set; } = Material.Lit;

    /// <summary>Draws the model larger or smaller, leaving the node's colliders and children as they are.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>What poses the bones. With none the model is drawn at rest, as one mesh.</summary>
    public Animator? Animator { get; set; }

    /// <summary>Puts a model at a socket in place of what was there; null empties the socket.</summary>
    public ModelRenderer Hold(string socket, Model? model)
    {
        if (model is not null && Model?.HasSocket(socket) == false)
            Log.Error($"The model \"{Model}\" has no socket \"{socket}\" to hold \"{model}\".");

        for (int i = held.Count - 1; i >= 0; i--)
        {
            if (held[i].Socket == socket)
                held.RemoveAt(i);
        }

        if (model is not null)
            held.Add((socket, model));
        return this;
    }

    /// <summary>Shows a second model whose bones follow those of the same names; null takes it off.</summary>
    public ModelRenderer Wear(Model? model)
    {
        Outfit = model;
        return this;
    }

    /// <summary>Where a socket of the model is in the world, in the pose of the moment.</summary>
    public Vector3 SocketPosition(string name)
    {
        if (Model is null)
            return Node.Position;

        var socket = Model.GetSocket(name);
        Span<Matrix4x4> bones = stackalloc Matrix4x4[Model.Skeleton.Count];
        Pose(Model.Skeleton, bones);
        return Vector3.Transform(socket.Placement.Translation, bones[socket.Bone]);
    }

    /// <summary>Builds the meshes that drawing it needs, which the first frame that shows it would build otherwise.</summary>
    public void Prepare()
    {
        foreach (var model in (ReadOnlySpan<Model?>)[Model, Outfit])
        {
            if (model is null)
                continue;
            if (Animator is null)
                _ = model.Mesh;
            else
                _ = model.Parts;
        }

        foreach (var (_, thing) in held)
            _ = thing.Mesh;
    }

    public override void Draw(DrawList list)
    {
        if (Model is not { } model)
            return;

        Span<Matrix4x4> bones = stackalloc Matrix4x4[model.Skeleton.Count];
        Pose(model.Skeleton, bones);
        DrawPosed(list, model, model.Skeleton, bones);
        if (Outfit is not null)
            DrawPosed(list, Outfit, model.Skeleton, bones);

        foreach (var (name, thing) in held)
        {
            if (model.TryGetSocket(name, out var socket))
                list.Add(thing.Mesh, Material, socket.Placement * bones[socket.Bone], Shading);
        }
    }

    protected override void OnCreate() => Animator ??= Node.Get<Animator>();

    private void Pose(Skeleton skeleton, Span<Matrix4x4> bones)
    {
        var world = Scale == 1 ? Node.WorldMatrix : Matrix4x4.CreateScale(Scale) * Node.WorldMatrix;
        if (Animator is null)
            bones.Fill(world);
        else
            Animator.Pose(skeleton, world, bones);
    }

    private void DrawPosed(DrawList list, Model model, Skeleton posed, ReadOnlySpan<Matrix4x4> bones)
    {
        var shading = Shading;
        if (Animator is null)
        {
            list.Add(model.Mesh, Material, bones[0], shading);
            return;
        }

        foreach (var part in model.Parts)
        {
            int bone = model.Skeleton == posed ? part.Bone : Math.Max(0, posed.IndexOf(model.Skeleton.Names[part.Bone]));
            list.Add(part.Mesh, Material, bones[bone], shading);
        }
    }
}
