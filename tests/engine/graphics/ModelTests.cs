/*
 * Checks models and animator controllers against two kinds of content: the game's own, through a
 * TestHost, and small JSON that Given writes into a temporary folder. Given must run before
 * Model.Named, which takes only a name and so finds its content through the running host. xUnit
 * makes a new instance for each test case, so the folder and the host are not shared between
 * cases, and Dispose ends both.
 */
using System.Runtime.CompilerServices;

namespace Yearmarch.Engine.Tests.Graphics;

public sealed class ModelTests : IDisposable
{
    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory();
    private GameHost? host;

    public void Dispose()
    {
        // The host is null when a test used a TestHost of its own. It goes before the folder that
        // its content comes from.
        host?.Dispose();
        root.Delete(recursive: true);
    }

    [Fact]
    public void EveryModelAndControllerOfTheGameBuilds()
    {
        using var game = new TestHost();

        // Lengths are never negative, so a NaN or an infinity in either vector carries through the
        // sum and cannot cancel out.
        Assert.All(Model.Names, name => Assert.All(
            Model.Named(name).Mesh.Vertices.ToArray(),
            vertex => Assert.True(float.IsFinite(vertex.Position.Length() + vertex.Normal.Length()))));
        // Fetching is the whole check: a controller that cannot be built throws.
        Assert.All(AnimatorController.Names, name => AnimatorController.Named(name));
    }

    [Fact]
    public void AMirroredShapeGoesToTheOtherBoneAndTheUserOfAModelPicksItsColours()
    {
        // The glove says red and the pair names no colour, so the blue expected below can only
        // come from blue_pair, handed down through "base" and "use". The single box at x = 2 on
        // arm_r must also give one at x = -2 on arm_l.
        Given("""
            "glove": { "colors": { "cloth": "#FF0000" }, "shapes": [{ "box": 1, "color": "cloth" }] },
            "pair": { "bones": [{ "name": "arm_l" }, { "name": "arm_r" }], "shapes": [
              { "use": "glove", "at": [2, 0, 0], "bone": "arm_r", "mirror": true } ] },
            "blue_pair": { "base": "pair", "colors": { "cloth": "blue" } }
            """);

        var model = Model.Named("blue_pair");

        Assert.Equal(
            [("arm_l", -2f, Color.Hex(0x0000FF)), ("arm_r", 2f, Color.Hex(0x0000FF))],
            model.Parts.ToArray().Select(p => (model.Skeleton.Names[p.Bone], p.Mesh.Bounds.Center.X, p.Mesh.Vertices[0].Color)));
    }

    [Fact]
    public void AModelUnaskedSinceTheLastSweepLetsGoOfItsMeshesAndTakesBackThoseThatAreStillHeld()
    {
        Given("""
            "kept": { "shapes": [{ "box": 1, "color": "blue" }] },
            "held": { "shapes": [{ "box": 2, "color": "blue" }] },
            "left": { "bones": [{ "name": "a" }, { "name": "b" }], "shapes": [
              { "box": 1, "bone": "a", "color": "blue" }, { "box": 2, "at": [3, 0, 0], "bone": "b", "color": "blue" }] },
            "empty": { "shapes": [] },
            "never": { "shapes": [{ "box": 3, "color": "blue" }] }
            """);
        var (kept, held, left, empty) = (Model.Named("kept"), Model.Named("held"), Model.Named("left"), Model.Named("empty"));

        // Held as a pooled road holds the mesh of its deck, from one level to another: all of one, a part of another.
        var (keptMesh, heldMesh) = (kept.Mesh, held.Mesh);
        var (leftHeld, leftLetGo, leftBefore) = AskedFor(left);
        _ = (left.Bounds, empty.Mesh, Model.Named("never"));

        // The count is of the models whose meshes were asked for since the sweep before: four
        // here, as "never" was only fetched by name, and then "kept" alone.
        Assert.Equal(4, Model.ForgetUnusedMeshes());
        _ = kept.Mesh;
        Assert.Equal(1, Model.ForgetUnusedMeshes());
        // The three meshes held by strong references are read again below, which keeps them alive
        // through this. The others of "left" have only weak references.
        GC.Collect();

        Assert.All(leftLetGo, mesh => Assert.False(mesh.TryGetTarget(out _)));
        Assert.Same(keptMesh, kept.Mesh);
        Assert.Same(heldMesh, held.Mesh);
        // A model of a single part gives that part's mesh as its whole.
        Assert.Same(heldMesh, held.Parts[0].Mesh);
        Assert.Same(leftHeld, left.Parts[0].Mesh);
        // The second part and the whole were collected, so this compares rebuilt vertices with
        // those copied before the sweeps.
        Assert.Equal(leftBefore, Shape(left));
        Assert.Equal(left.Bounds, left.Mesh.Bounds);
        Assert.Equal((0, 0), (empty.Parts.Length, empty.Mesh.Indices.Length));
    }

    [Theory]
    [InlineData("""{ "box": 1, "color": "bleu" }""", "bleu")]
    [InlineData("""{ "box": 1, "bone": "tail" }""", "tail")]
    [InlineData("""{ "use": "nothing" }""", "nothing")]
    [InlineData("""{ "use": "bad" }""", "contains itself")]
    [InlineData("""{ "box": 1, "sphere": 1 }""", "one solid")]
    [InlineData("""{ "tube": [[0, 0, 0], [0, 1, 0]] }""", "one solid")]
    public void ABadShapeIsReportedWithItsFileAndModel(string shape, string problem)
    {
        // The two dollar signs make the double braces the hole and leave the single braces of the
        // JSON as text.
        Given($$""" "bad": { "shapes": [{{shape}}] }""");

        var error = Assert.Throws<ContentException>(() => Model.Named("bad").Mesh);

        Assert.StartsWith("models/test.json, model \"bad\"", error.Message);
        Assert.Contains(problem, error.Message);
    }

    /// <summary>
    /// Asks for all of the model's meshes and holds on to its first part's alone, keeping of the others only what tells
    /// whether they live on. Apart, since a span that the test's own frame once held might keep them all.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (Mesh First, WeakReference<Mesh>[] Others, (int Bone, Vertex Vertex)[] Shape) AskedFor(Model model) =>
        (model.Parts[0].Mesh, [.. model.Parts[1..].ToArray().Select(part => new WeakReference<Mesh>(part.Mesh)), new(model.Mesh)],
            Shape(model));

    /// <summary>The vertices of each part by bone, and then those of the whole under none.</summary>
    private static (int Bone, Vertex Vertex)[] Shape(Model model) =>
    [
        .. model.Parts.ToArray().SelectMany(part => part.Mesh.Vertices.ToArray().Select(vertex => (part.Bone, vertex))),
        .. model.Mesh.Vertices.ToArray().Select(vertex => (-1, vertex)),
    ];

    /// <summary>
    /// Takes the inside of a JSON object, without its outer braces, and leaves a running host
    /// behind in the field.
    /// </summary>
    private void Given(string models)
    {
        // Of each three braces, two are an escaped brace for the JSON and the third bounds the
        // hole.
        File.WriteAllText(Path.Combine(root.CreateSubdirectory("models").FullName, "test.json"), $"{{{models}}}");
        // Blue is the only name in this palette, which is what makes "bleu" an unknown colour.
        File.WriteAllText(Path.Combine(root.CreateSubdirectory("catalog").FullName, "palette.json"), """{ "blue": "#0000FF" }""");
        host = new GameHost(new HostOptions { Content = new ContentLibrary(root.FullName), Log = new TestLog() });
    }
}
