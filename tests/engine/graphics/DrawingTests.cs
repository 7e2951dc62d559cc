/*
 * Checks what a camera gathers for drawing: which meshes share a batch, the order of blended
 * things, and the quads of texts, particles and trails. Tests place nodes, run the host where time
 * matters, and read the batches, instances and quads that Collect leaves in the one draw list.
 */
namespace Yearmarch.Engine.Tests.Graphics;

public sealed class DrawingTests : IDisposable
{
    private static readonly Mesh Cube = Solids.Box(Vector3.One);

    private readonly TestHost host = new();
    /// <summary>
    /// It stands at Z -20 and looks towards positive Z, so a greater Z is farther away.
    /// </summary>
    private readonly Camera camera = new Node("Camera") { Position = new Vector3(0, 0, -20) }.Add(new Camera());
    private readonly DrawList list = new([.. Atlas.Characters.Select(_ => 0.6f)]);

    public void Dispose() => host.Dispose();

    [Fact]
    public void CopiesOfAMeshShareOneCallWhateverTheirColourAndTheUnseenAreLeftOut()
    {
        for (int i = 0; i < 50; i++)
            Place(i, Material.Lit with { Color = Color.Hex((uint)i) });
        // Four more cubes that must not be counted: behind the camera, far off to the side,
        // switched off, and on a layer outside the camera's mask.
        Place(-30, Material.Lit);
        Place(0, Material.Lit).Node.Position = new Vector3(40, 0, 0);
        Place(0, Material.Lit).Node.SetActive(false);
        Place(0, Material.Lit).Node.Layer = 5;
        camera.Layers = LayerMask.Of(0);

        Assert.Equal(50, Assert.Single(Collect().Batches.ToArray()).Count);
    }

    [Fact]
    public void BlendedThingsFollowTheSolidsFromBackToFrontWithEachTextOverItsGlass()
    {
        // Neither ascending nor descending, so the order expected below can't come from the order
        // of placing.
        foreach (float z in new[] { 5f, 25, 15 })
            Place(z, Material.Transparent).Node.Add(new WorldText { Text = "÷2" });
        Place(0, Material.Lit);
        // Its material is solid, but the alpha of 0.5 moves it among the blended things, where it
        // comes first as the farthest.
        Place(35, Material.Lit).Alpha = 0.5f;

        // A batch without a mesh is text, and its First points into the quads; otherwise it points
        // into the instances.
        var order = Collect().Batches.ToArray().Select(batch => batch.Mesh is null
            ? $"text {list.Quads[batch.First].A.Position.Z}"
            : $"mesh {list.Instances[batch.First].Z.W}");

        Assert.Equal(["mesh 0", "mesh 35", "mesh 25", "text 25", "mesh 15", "text 15", "mesh 5", "text 5"], order);
    }

    [Fact]
    public void ABillboardReadsFromLeftToRightEvenWhenMirroredAndShrinksToItsWidth()
    {
        var node = new Node("Damage") { LocalScale = new Vector3(-1, 1, 1), Euler = new Vector3(0, 120, 0) };
        var text = node.Add(new WorldText { Billboard = true, MaxWidth = 2 });
        text.SetNumber(-1234567, "×", "!");

        var quads = Collect().Quads;

        Assert.Equal("×-1234567!", text.Text);
        // The camera is not turned, so left is negative X. Text fitted to a width of 2 around its
        // node runs from about -1 to 1, despite the mirrored scale and the turn.
        Assert.InRange(quads[0].A.Position.X, -1.1f, -1);
        Assert.InRange(quads[^1].B.Position.X, 1, 1.1f);
    }

    [Fact]
    public void ABurstOutlivesItsNodeAndThenEnds()
    {
        var puff = new Node("Member").Add(new ParticleEffect { Effect = Effect.Named("puff") });
        puff.Play();
        // Switched off before any step has run, so the burst has to go on without its node.
        puff.Node.SetActive(false);
        host.Run(0.1f);
        Assert.False(Collect().Quads.IsEmpty);

        host.Run(puff.Effect.Lifetime);
        Assert.True(Collect().Quads.IsEmpty);
        Assert.False(puff.IsPlaying);
    }

    [Fact]
    public void ASteadyEffectRunsUntilItIsClearedAndASpentOneRemovesItsNode()
    {
        var fire = new Node("Fire").Add(new ParticleEffect { Effect = Effect.Named("fire"), PlayOnEnable = true });
        var hit = new Node("Hit").Add(new ParticleEffect { Effect = Effect.Named("spark"), DestroyWhenDone = true });
        hit.Play();
        host.Run(5);
        // After five seconds the fire must neither have died down nor have piled up particles
        // without limit.
        Assert.InRange(Collect().Quads.Length, 5, 40);
        Assert.False(hit.IsAlive);

        fire.Clear();
        host.Step();
        Assert.True(Collect().Quads.IsEmpty);
    }

    [Fact]
    public void EveryEffectLoadsAndShowsSomething()
    {
        Assert.All(Assets.Files("effects"), file =>
        {
            var effect = Effect.Named(Path.GetFileNameWithoutExtension(file));
            var particles = new Node(file).Add(new ParticleEffect { Effect = effect, PlayOnEnable = true });
            host.Run(effect.Lifetime / 2);
            Assert.False(Collect().Quads.IsEmpty);
            // All effects share one host, so leftovers would let the next one pass without showing
            // anything.
            particles.Clear();
            host.Step();
        });
    }

    [Fact]
    public void ATrailDoesNotStretchToWhereItsShotWasLastUsed()
    {
        var shot = new Node("Shot") { Position = new Vector3(0, 0, 40) };
        shot.Add(new TrailRenderer());
        host.Run(0.2f);

        shot.Position = Vector3.Zero;
        host.Step();

        // A trail that reached back to the shot's old place would have quads ending near Z 40.
        Assert.All(Collect().Quads.ToArray(), quad => Assert.Equal(0, quad.B.Position.Z));
    }

    private MeshRenderer Place(float z, Material material) =>
        new Node("Cube") { Position = new Vector3(0, 0, z) }.Add(new MeshRenderer { Mesh = Cube, Material = material });

    private DrawList Collect()
    {
        // The same list is filled anew on each call, so what an earlier call returned must be read
        // before the next.
        host.Host.Graphics.Collect(camera, list);
        return list;
    }
}
