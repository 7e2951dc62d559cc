/*
 * Walks a model depth first and gathers its solids into one mesh builder for each bone of the
 * target skeleton. Compile makes the walk twice, first to count and then to fill builders reserved
 * to those counts. AddModel takes the base before the shapes, AddShape places the copies and
 * returns to AddModel for a used model, and Paint ends each path. Placement, colours, bone, tint
 * and glow pass down in a Context.
 */
using ColorNames = System.Collections.Generic.Dictionary<string, Yearmarch.Engine.Graphics.Color>;

namespace Yearmarch.Engine.Graphics;

/// <summary>Turns a model's lines, and those of the models it uses, into one mesh for each bone.</summary>
internal sealed class ModelCompiler
{
    private static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(-1, 1, 1);

    private readonly Skeleton skeleton;
    private readonly MeshBuilder[] builders;
    private readonly (int Corners, int Indices)[]? sizes;
    /// <summary>
    /// Holds the names on the current path only, so a model may be used many times side by side but
    /// not within itself.
    /// </summary>
    private readonly HashSet<string> open = [];

    private ModelCompiler(Skeleton skeleton, (int Corners, int Indices)[]? sizes = null)
    {
        this.skeleton = skeleton;
        this.sizes = sizes;
        builders = [.. Enumerable.Range(0, skeleton.Count).Select(_ => new MeshBuilder())];
    }

    public static ModelPart[] Compile(Entry<ModelDefinition> model, Skeleton skeleton)
    {
        // A first walk only counts, so that no bone's mesh is copied again and again as it grows.
        var sizes = new (int Corners, int Indices)[skeleton.Count];
        new ModelCompiler(skeleton, sizes).AddModel(model, new Context(Matrix4x4.Identity, []));
        var compiler = new ModelCompiler(skeleton);
        foreach (var (builder, (corners, indices)) in compiler.builders.Zip(sizes))
            builder.Reserve(corners, indices);

        compiler.AddModel(model, new Context(Matrix4x4.Identity, []));
        return [.. compiler.builders.Index().Where(b => !b.Item.IsEmpty).Select(b => new ModelPart(b.Index, b.Item.ToMesh()))];
    }

    /// <summary>
    /// The scope is asked first and the shared palette last, so a model can give a palette name a
    /// colour of its own.
    /// </summary>
    private static Color Resolve(string name, ColorNames scope, Place place) =>
        scope.TryGetValue(name, out var color) || Color.TryParse(name, out color) || ModelPalette.TryGet(name, out color)
            ? color
            : throw place.Error($"\"{name}\" is neither #RRGGBB nor a colour of the model or of {ModelPalette.File}");

    private static string OtherSide(string bone) => bone switch
    {
        [.. var stem, '_', 'l'] => stem + "_r",
        [.. var stem, '_', 'r'] => stem + "_l",
        _ => bone,
    };

    private void AddModel(Entry<ModelDefinition> entry, Context outer)
    {
        if (!open.Add(entry.Name))
            throw entry.Place.Error("the model contains itself");

        // A model's colours are defaults: whoever uses it has the last word.
        var context = outer with { Colors = new ColorNames(outer.Colors) };
        // TryAdd keeps a colour that the user passed in. Each value is resolved against what is
        // there by then, so it may name a colour added before it.
        foreach (var (name, value) in entry.Value.Colors)
            context.Colors.TryAdd(name, Resolve(value, context.Colors, entry.Place));

        if (entry.Value.Base is { } baseName)
            AddModel(Model.Library.Get(baseName, entry.Place), context);

        foreach (var (index, shape) in entry.Value.Shapes.Index())
        {
            var place = entry.Place.Within($"shape {index + 1}");
            // Checked against the model's own skeleton, since Paint accepts a bone that the target
            // skeleton lacks.
            if (shape.Bone is { } bone)
                Model.Named(entry.Name).Skeleton.Require(bone, place);

            AddShape(shape, context, place);
        }

        open.Remove(entry.Name);
    }

    private void AddShape(ShapeDefinition shape, Context outer, Place place)
    {
        var solid = shape.Solid();
        if (shape.KindsGiven != 1 || (solid is null && shape.Use is null))
            throw place.Error("expected one solid with all its points (a tube's are [x, y, z, radius]), or \"use\"");

        // A bone given further out wins, so a whole used model rides on it. Otherwise a shape's
        // bone changes sides within a mirrored placement: "arm_l" becomes "arm_r".
        var context = outer with
        {
            Colors = new ColorNames(outer.Colors),
            Bone = outer.Bone ?? (outer.IsMirrored && shape.Bone is not null ? OtherSide(shape.Bone) : shape.Bone),
            Tint = outer.Tint || shape.Tint,
            Glow = outer.Glow || shape.Glow,
        };
        // Values are looked up in the outer colours, not in the copy being changed, so a shape can
        // swap two names.
        foreach (var (name, value) in shape.Colors)
            context.Colors[name] = Resolve(value, outer.Colors, place);

        foreach (var placement in shape.Placements())
        {
            AddCopy(context with { Placement = placement * outer.Placement });
            if (shape.Mirror)
            {
                // The left matrix applies first, so the copy flips across x = 0 of the model that
                // holds the shape, before the outer placement. A shape on "arm_l" gets its twin on
                // "arm_r", but an outer bone keeps both.
                string? bone = outer.Bone ?? (context.Bone is null ? null : OtherSide(context.Bone));
                AddCopy(context with { Placement = placement * Mirror * outer.Placement, Bone = bone });
            }
        }

        void AddCopy(Context copy)
        {
            if (shape.Use is { } name)
                AddModel(Model.Library.Get(name, place), copy);
            else if (solid is not null)
                Paint(solid, Resolve(shape.Color, copy.Colors, place), copy);
        }
    }

    /// <summary>A used model's bones mean something only where the model being built has bones of the same name.</summary>
    private void Paint(Mesh solid, Color color, Context context)
    {
        // IndexOf gives -1 for a bone the target lacks, which becomes 0, the root.
        int bone = Math.Max(0, skeleton.IndexOf(context.Bone ?? Skeleton.Root));
        if (sizes is not null)
            sizes[bone] = (sizes[bone].Corners + solid.Vertices.Length, sizes[bone].Indices + solid.Indices.Length);
        else
            builders[bone].Add(solid, context.Placement, color, context.Tint ? 1 : 0, context.Glow ? 1 : 0);
    }

    private sealed record Context(
        Matrix4x4 Placement, ColorNames Colors, string? Bone = null, bool Tint = false, bool Glow = false)
    {
        public bool IsMirrored => Placement.GetDeterminant() < 0;
    }
}
