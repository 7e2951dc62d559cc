/*
 * Checks contacts, sweeps, layers, queries and debris through what the components on each node are
 * told. Add gives each node a Listener that writes its callbacks into the shared list, and Step
 * clears that list, runs one step and returns what was heard. A touching pair therefore yields two
 * lines, one from each side. The colliders keep their default sizes unless a test sets others: a
 * sphere of radius 0.5, a box of side 1, and a capsule of radius 0.5 and height 2.
 */
namespace Yearmarch.Engine.Tests.Physics;

public sealed class ContactTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly List<string> heard = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void EnterStayAndExitReachBothSides()
    {
        var ball = Add("ball", new SphereCollider(), new(0, 0, -3));
        Add("box", new BoxCollider(), Vector3.Zero);
        Assert.Empty(Step());

        // The sphere's centre is 0.4 from the face of the box, within its radius of 0.5.
        ball.Node.Position = new(0, 0, -0.9f);
        Assert.Equal(["ball enter box", "box enter ball"], Step());
        Assert.Equal(["ball stay box", "box stay ball"], Step());

        ball.Node.Position = new(0, 0, 3);
        Assert.Equal(["ball exit box", "box exit ball"], Step());
        Assert.Empty(Step());
    }

    /// <summary>
    /// The rows sit just either side of touching. Spheres 0.7 apart on both axes are 0.99 apart and
    /// touch; at 0.72 it is 1.02 and they do not, though their bounding boxes still overlap. The
    /// plank is 10 long and turned 45 degrees, so a sphere at (3, 0, 3) lies on it, while one at
    /// (3, 0, -3) is 4.24 off its side.
    /// </summary>
    [Theory]
    [InlineData("sphere", "sphere", 0, 0, 0, true)]
    [InlineData("sphere", "sphere", 0.7f, 0, 0.7f, true)]
    [InlineData("sphere", "sphere", 0.72f, 0, 0.72f, false)]
    [InlineData("capsule", "capsule", 0, 1.98f, 0, true)]
    [InlineData("capsule", "capsule", 0.7f, 1.75f, 0, false)]
    [InlineData("capsule", "capsule", 0.98f, 0.3f, 0, true)]
    [InlineData("plank", "sphere", 3, 0, 3, true)]
    [InlineData("plank", "sphere", 3, 0, -3, false)]
    [InlineData("plank", "capsule", 0, 1.45f, 0, true)]
    [InlineData("plank", "plank", 0.6f, 0, -0.6f, true)]
    [InlineData("plank", "plank", 0.8f, 0, -0.8f, false)]
    [InlineData("nothing", "sphere", 0.4f, 0, 0, true)]
    public void ShapesTouchByTheirTrueOutlineFarDownTheRoad(string first, string second, float x, float y, float z, bool touch)
    {
        // Far from the origin floats are coarser, which would show in the rows that differ by
        // hundredths.
        var origin = new Vector3(300, 0, 2000);
        AddShape(first, origin);
        AddShape(second, origin + new Vector3(x, y, z));
        Assert.Equal(touch ? 2 : 0, Step().Length);
    }

    [Fact]
    public void AColliderSwitchedOnGrownOrReusedOverAnotherEnters()
    {
        var blast = Add("blast", new SphereCollider(), Vector3.Zero);
        Add("box", new BoxCollider(), new(5, 0, 0));
        Step();

        // The box's near face is at x = 4.5, out of reach of radius 0.5 but within 6.
        blast.Radius = 6;
        Assert.Contains("box enter blast", Step());

        blast.Enabled = false;
        // Disabling a collider ends its contact without an exit on either side.
        Assert.Empty(Step());
        blast.Enabled = true;
        Assert.Contains("box enter blast", Step());

        // Off and on again between two steps still counts as a new contact. The box is now heard
        // first, although the blast was added first.
        blast.Node.SetActive(false);
        blast.Node.SetActive(true);
        Assert.Equal(["box enter blast", "blast enter box"], Step());
    }

    [Fact]
    public void AFastShotHitsOnlyTheFirstThinWallOnItsWay()
    {
        // The far wall is added before the near one, so that the order of adding cannot give the
        // right answer by luck.
        Add("far", new BoxCollider { Size = new(4, 4, 0.02f) }, new(0, 0, 8));
        var shot = Add("shot", new SphereCollider { Radius = 0.05f, IsSwept = true }, Vector3.Zero);
        Add("near", new BoxCollider { Size = new(4, 4, 0.02f) }, new(0, 0, 3));
        shot.Node.Add(new Shot(10));

        // The step ends at z = 10, past both walls. The shot switches itself off on its first
        // contact, and the near wall must still hear its side.
        Assert.Equal(["shot enter near", "near enter shot"], Step());
    }

    [Fact]
    public void AShotThatIsPlacedBetweenStepsSweepsNothing()
    {
        var shot = Add("shot", new SphereCollider { IsSwept = true }, Vector3.Zero);
        Add("wall", new BoxCollider(), new(0, 0, 5));
        Step();

        // Moved from outside a physics step, this is a placement and not a flight, so the wall at
        // z = 5 in between is not hit.
        shot.Node.Position = new(0, 0, 10);
        Assert.Empty(Step());
    }

    [Fact]
    public void TheMatrixAndAChangeOfLayerDecideWhatTouches()
    {
        Add("trap", new BoxCollider(), Vector3.Zero).Node.Layer = 11;
        var member = Add("member", new CapsuleCollider(), Vector3.Zero);
        member.Node.Layer = 10;
        PhysicsWorld.Current.SetLayersTouch(10, 11, false);
        Assert.Empty(Step());

        // The layers are named in the opposite order from above: the matrix is symmetric.
        PhysicsWorld.Current.SetLayersTouch(11, 10, true);
        Assert.Contains("member enter trap", Step());

        PhysicsWorld.Current.SetLayersTouch(3, 11, false);
        // Nothing moves here. The change of layer alone ends the contact, and unlike disabling it
        // is heard as an exit.
        member.Node.Layer = 3;
        Assert.Contains("member exit trap", Step());
    }

    [Fact]
    public void WanderingSpheresReportExactlyThePairsThatOverlap()
    {
        // Seeded, so a failing step can be repeated.
        var chance = new Random(5);
        Vector3 Anywhere() => new Vector3(chance.NextSingle(), 0, chance.NextSingle()) * 8;
        var balls = Enumerable.Range(0, 40).Select(i => Add($"{i}", new SphereCollider(), Anywhere())).ToList();
        for (var step = 0; step < 200; step++)
        {
            var ball = balls[chance.Next(balls.Count)];
            (ball.Node.Position, ball.Node.Layer, ball.Enabled) = (Anywhere(), chance.Next(3), chance.Next(4) > 0);

            // Brute force over all ordered pairs, at distance 1 for two radii of 0.5. Layers are
            // left out on purpose, as layers 0 to 2 all touch here and a change among them must
            // not lose a pair.
            var expected =
                from a in balls
                from b in balls
                where a != b && a.Enabled && b.Enabled && Vector3.Distance(a.Node.Position, b.Node.Position) <= 1
                select $"{a.Node.Name} stay {b.Node.Name}";
            // Enter and stay both mean touching now, so they are made one; exits tell only of
            // pairs that have parted. Sorting then takes the order of reports out of the
            // comparison.
            var touching = Step().Where(line => !line.Contains("exit")).Select(line => line.Replace("enter", "stay"));
            Assert.Equal(expected.Order(), touching.Order());
        }
    }

    [Fact]
    public void RaysAndOverlapsSeeTheMaskedCollidersWhereTheyAreNow()
    {
        var world = PhysicsWorld.Current;
        var around = Add("around", new CapsuleCollider(), new(0, 10, 0));
        var ball = Add("ball", new SphereCollider(), new(0, 5, 0));
        var floor = Add("floor", new BoxCollider { Size = new(100, 1, 100) }, Vector3.Zero);
        floor.Node.Layer = 5;

        // The ray starts inside the capsule, which it does not report. The direction has length 3,
        // yet the distance is in world units: from 10 down to the ball's top at 5.5 is 4.5.
        Assert.True(world.Raycast(new(0, 10, 0), -Vector3.UnitY * 3, float.PositiveInfinity, LayerMask.All, out var hit));
        Assert.Same(ball, hit.Collider);
        Assert.Equal(4.5f, hit.Distance, 0.01f);
        // The mask lets the ray pass the ball and reach the floor's top at 0.5.
        Assert.True(world.Raycast(new(0, 10, 0), -Vector3.UnitY, 20, LayerMask.Of(5), out hit));
        Assert.Equal(0.5f, hit.Point.Y, 0.01f);
        Assert.False(world.Raycast(new(0, 10, 0), -Vector3.UnitY, 4, LayerMask.All, out _));

        // The list starts with the floor in it to show that the query replaces what it is given.
        // The sphere spans y = 4.9 to 9.1, reaching the ball's top at 5.5 and the capsule's foot
        // at 9.
        List<Collider> found = [floor];
        world.OverlapSphere(new(0, 7, 0), 2.1f, LayerMask.All, found);
        Assert.Equal([around, ball], found);
    }

    [Fact]
    public void DebrisRisesFallsAndStaysAboveItsFloor()
    {
        var coin = new Node("coin").Add(new DebrisBody { FloorHeight = 0 });
        coin.AddImpulse(new(0, 5, 0));
        coin.AddAngularImpulse(new(3, 0, 0));
        host.Run(0.5f);
        // With gravity near 10, 5 × 0.5 - 10 × 0.25 / 2 = 1.25. The spin of 3 radians a second has
        // turned it by 1.5.
        Assert.Equal(1.25f, coin.Node.Position.Y, 0.05f);
        Assert.Equal(MathF.Cos(1.5f), coin.Node.Up.Y, 0.01f);

        // Without its floor height the coin would be far below zero by now, as there is no
        // collider under it.
        host.Run(4);
        Assert.Equal(0, coin.Node.Position.Y, 0.01f);
    }

    /// <summary>
    /// Returns a copy, since the next call clears the list.
    /// </summary>
    private string[] Step()
    {
        heard.Clear();
        host.Step();
        return [.. heard];
    }

    private T Add<T>(string name, T collider, Vector3 position)
        where T : Collider
    {
        var node = new Node(name) { Position = position };
        node.Add(new Listener(heard));
        return node.Add(collider);
    }

    private void AddShape(string shape, Vector3 position)
    {
        Collider collider = shape switch
        {
            "sphere" => new SphereCollider(),
            "plank" => new BoxCollider(),
            _ => new CapsuleCollider(),
        };
        // Set after the collider is added, so its outline has to follow later changes of the node.
        // At scale zero the capsule shrinks to a point, which a sphere 0.4 away still touches.
        var node = Add(shape, collider, position).Node;
        if (shape == "plank")
            (node.Euler, node.LocalScale) = (new(0, 45, 0), new(1, 1, 10));
        if (shape == "nothing")
            node.LocalScale = Vector3.Zero;
    }

    private sealed class Listener(List<string> heard) : Component
    {
        protected override void OnContactEnter(Collider other) => heard.Add($"{Node.Name} enter {other.Node.Name}");

        protected override void OnContactStay(Collider other) => heard.Add($"{Node.Name} stay {other.Node.Name}");

        protected override void OnContactExit(Collider other) => heard.Add($"{Node.Name} exit {other.Node.Name}");
    }

    private sealed class Shot(float stride) : Component
    {
        protected override void OnPhysicsStep() => Node.Position += Node.Forward * stride;

        protected override void OnContactEnter(Collider other) => Node.SetActive(false);
    }
}
