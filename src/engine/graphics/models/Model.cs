using System.Text.Json.Serialization;

namespace Yearmarch.Engine.Graphics;

/// <summary>
/// Shapes on bones, shared by all that show them. Its meshes are built when they are first asked for, and again when they
/// were let go of since and nothing else held them.
/// </summary>
[JsonConverter(typeof(ByName<Model>))]
public sealed class Model : INamedContent<Model>
{
    private readonly Func<ModelPart[]> build;
    private readonly Lazy<Bounds> bounds;
    private readonly Dictionary<string, Socket> sockets;
    private ModelPart[]? parts;
    private Mesh? whole;
    private bool asked;

    /// <summary>The meshes that the last sweep let go of, which live on while anything else holds them.</summary>
    private (int Bone, WeakReference<Mesh> Mesh)[]? looseParts;
    private WeakReference<Mesh>? looseWhole;

    private Model(string name, Skeleton skeleton, Dictionary<string, Socket> sockets, Func<ModelPart[]> build)
    {
        Name = name;
        Skeleton = skeleton;
        this.sockets = sockets;
        this.build = build;
        bounds = new Lazy<Bounds>(Measured);
    }

    /// <summary>The name of every model in the content folder, file by file.</summary>
    public static IEnumerable<string> Names => Library.Names;

    public string Name { get; }

    public Skeleton Skeleton { get; }

    /// <summary>The yaw and pitch at which a picture shows it best, when that is not from the front.</summary>
    public Vector2? Portrait { get; private init; }

    /// <summary>One mesh for each bone that carries anything.</summary>
    public ReadOnlySpan<ModelPart> Parts => Built();

    /// <summary>The whole model at rest, as one mesh.</summary>
    public Mesh Mesh
    {
        get
        {
            var built = Built();
            return whole ??= looseWhole?.TryGetTarget(out var held) == true ? held
                : built is [var only] ? only.Mesh : Joined(built);
        }
    }

    /// <summary>The box around the model at rest, found without joining its meshes into one.</summary>
    public Bounds Bounds => bounds.Value;

    internal static Library<ModelDefinition> Library { get; } = new("models", "model");

    public static Model Named(string name) => Assets.Cached(name, static name => Load(Library.Get(name), []));

    public static Model? Find(string name) => Library.Contains(name) ? Named(name) : null;

    /// <summary>
    /// Lets go of the meshes of each model that nothing has asked for since the last call, as the models of a level left
    /// behind. They are built again when asked for, but for those that something else still holds, as a pooled road holds
    /// its deck: those are taken back, so that no mesh is ever kept twice over. Returns how many models keep theirs.
    /// </summary>
    public static int ForgetUnusedMeshes()
    {
        int kept = 0;
        foreach (var model in Assets.Made<Model>())
        {
            if (model.asked)
                kept++;
            else if (model.parts is { } parts)
                model.LetGo(parts);
            model.asked = false;
        }

        return kept;
    }

    /// <summary>The content file that defines a model.</summary>
    public static string FileOf(string name) => Library.Get(name).Place.File;

    /// <summary>A model of one piece, for a mesh that code has built or cut.</summary>
    public static Model FromMesh(Mesh mesh) => new("mesh", Skeleton.Rigid, [], () => [new ModelPart(0, mesh)]);

    public bool HasSocket(string name) => sockets.ContainsKey(name);

    public bool TryGetSocket(string name, out Socket socket) => sockets.TryGetValue(name, out socket);

    public Socket GetSocket(string name) => sockets.TryGetValue(name, out var socket)
        ? socket
        : throw new ArgumentException($"The model \"{Name}\" has no socket \"{name}\".", nameof(name));

    public override string ToString() => Name;

    private static Model Load(Entry<ModelDefinition> entry, string[] heirs)
    {
        var (definition, place) = (entry.Value, entry.Place);
        if (heirs.Contains(entry.Name))
            throw place.Error("the model is its own base");

        var rig = (definition.Rig ?? definition.Base) is { } rigName
            ? Assets.Cached(rigName, name => Load(Library.Get(name, place), [.. heirs, entry.Name]))
            : null;
        var skeleton = definition.Bones.Length > 0 ? new Skeleton(definition.Bones, place) : rig?.Skeleton ?? Skeleton.Rigid;
        var sockets = new Dictionary<string, Socket>(rig is not null && skeleton == rig.Skeleton ? rig.sockets : []);
        foreach (var socket in definition.Sockets)
        {
            int bone = skeleton.Require(socket.Bone, place.Within($"socket \"{socket.Name}\""));
            sockets[socket.Name] = new Socket(bone, ShapeDefinition.Placement(socket.At, socket.Turn));
        }

        return new Model(entry.Name, skeleton, sockets, () => ModelCompiler.Compile(entry, skeleton))
        {
            Portrait = definition.Portrait,
        };
    }

    private static Mesh Joined(ModelPart[] parts) =>
        parts.Aggregate(new MeshBuilder(), (builder, part) => builder.Add(part.Mesh, Matrix4x4.Identity)).ToMesh();

    private ModelPart[] Built()
    {
        asked = true;
        return parts ??= Rebuilt();
    }

    private void LetGo(ModelPart[] built)
    {
        looseParts = Array.ConvertAll(built, part => (part.Bone, new WeakReference<Mesh>(part.Mesh)));
        looseWhole = whole is { } joined ? new WeakReference<Mesh>(joined) : looseWhole;
        (parts, whole) = (null, null);
    }

    /// <summary>The parts anew, but for the meshes let go of that something still holds, which are taken back.</summary>
    private ModelPart[] Rebuilt()
    {
        if (looseParts is not { } loose)
            return build();

        var held = Array.ConvertAll(loose, part => part.Mesh.TryGetTarget(out var mesh) ? mesh : null);
        if (Array.TrueForAll(held, mesh => mesh is not null))
            return [.. loose.Zip(held, (part, mesh) => new ModelPart(part.Bone, mesh!))];

        // A build gives the same parts in the same order, since the model's lines never change.
        var built = build();
        for (int i = 0; i < built.Length; i++)
        {
            if (held[i] is { } mesh)
                built[i] = built[i] with { Mesh = mesh };
        }

        return built;
    }

    private Bounds Measured() => Built() is [var first, .. var rest]
        ? rest.Aggregate(first.Mesh.Bounds, (all, part) => all.Including(part.Mesh.Bounds))
        : Mesh.Bounds;
}
