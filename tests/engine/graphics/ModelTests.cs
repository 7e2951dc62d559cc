namespace Yearmarch.Engine.Tests.Graphics;

public sealed class ModelTests : IDisposable
{
    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory();
    private GameHost? host;

    public void Dispose()
    {
        host?.Dispose();
        root.Delete(recursive: true);
    }

    [Fact]
    public void EveryModelAndControllerOfTheGameBuilds()
    {
        using var game = new TestHost();

        Assert.All(Model.Names, name => Assert.All(
            Model.Named(name).Mesh.Vertices.ToArray(),
            vertex => Assert.True(float.IsFinite(vertex.Position.Length() + vertex.Normal.Length()))));
        Assert.All(AnimatorController.Names, name => AnimatorController.Named(name));
    }

    [Fact]
    public void AMirroredShapeGoesToTheOtherBoneAndTheUserOfAModelPicksItsColours()
    {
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
    public void OnlyTheMeshesOfModelsNotAskedForSinceTheLastSweepAreLetGoAndTheyAreBuiltAgain()
    {
        Given("""
            "kept": { "shapes": [{ "box": 1, "color": "blue" }] },
            "left": { "bones": [{ "name": "a" }, { "name": "b" }], "shapes": [
              { "box": 1, "bone": "a", "color": "blue" }, { "box": 2, "bone": "b", "color": "blue" }] },
            "never": { "shapes": [{ "box": 3, "color": "blue" }] }
            """);
        var (kept, left) = (Model.Named("kept"), Model.Named("left"));
        var (keptMesh, leftPart, leftWhole) = (kept.Mesh, left.Parts[0].Mesh, left.Mesh);
        _ = Model.Named("never");

        Assert.Equal(2, Model.ForgetUnusedMeshes());
        Assert.Same(keptMesh, kept.Mesh);
        Assert.Equal(1, Model.ForgetUnusedMeshes());

        Assert.Same(keptMesh, kept.Mesh);
        Assert.NotSame(leftWhole, left.Mesh);
        Assert.NotSame(leftPart, left.Parts[0].Mesh);
        Assert.Equal(leftWhole.Vertices.ToArray(), left.Mesh.Vertices.ToArray());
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
        Given($$""" "bad": { "shapes": [{{shape}}] }""");

        var error = Assert.Throws<ContentException>(() => Model.Named("bad").Mesh);

        Assert.StartsWith("models/test.json, model \"bad\"", error.Message);
        Assert.Contains(problem, error.Message);
    }

    private void Given(string models)
    {
        File.WriteAllText(Path.Combine(root.CreateSubdirectory("models").FullName, "test.json"), $"{{{models}}}");
        File.WriteAllText(Path.Combine(root.CreateSubdirectory("catalog").FullName, "palette.json"), """{ "blue": "#0000FF" }""");
        host = new GameHost(new HostOptions { Content = new ContentLibrary(root.FullName), Log = new TestLog() });
    }
}
