/*
 * Checks the order of component callbacks, loading, destruction, placement and pointer input, one
 * frame at a time. Probe makes a Recorder that writes its name and each callback into the shared
 * list, and tests compare that list, joined into one line, with the expected sequence. Loading and
 * destroying are only requested by the call and take effect in the next Step, so tests look both
 * before and after it.
 */
namespace Yearmarch.Engine.Tests.Scenes;

public sealed class SceneTests : IDisposable
{
    private readonly TestHost app = new();
    private readonly List<string> calls = [];

    public void Dispose() => app.Dispose();

    [Fact]
    public void ALoadDestroysTheOldSceneThenCreatesNotifiesAndStartsTheNew()
    {
        // Counts the recorders from within the first create. Two means that the whole new scene is
        // already in place and the old one is gone.
        Template first = new("first", node => node.Add(Probe("a", () => calls.Add($"sees {Scene.FindAll<Recorder>().Count}"))));
        Template second = new("second", node => node.Add(Probe("b")));
        app.Host.Tree.Register(new SceneDefinition(1, "scene", [first, second]));
        new Node("old").Add(Probe("old"));
        var kept = new Node("kept");
        kept.KeepAcrossScenes();
        app.Step();
        // Drops what the old node recorded while it came to life, leaving only the load.
        calls.Clear();
        Scene.Loaded += _ => calls.Add("loaded");

        Scene.Load(1);
        Assert.Empty(calls);
        app.Step();

        // Each node is created and enabled before the next, but starts wait until all are there
        // and the load has been announced.
        Assert.Equal(
            "old disable, old destroy, a create, sees 2, a enable, b create, b enable, loaded, "
                + "a start, b start, a update, b update",
            string.Join(", ", calls));
        Assert.True(kept.IsAlive);
    }

    [Fact]
    public void AnInactiveObjectIsCreatedWhenFirstActivatedAndStartsOnlyOnce()
    {
        var parent = new Node("parent").Hidden();
        parent.Child("child").Add(Probe("a"));
        app.Step();
        Assert.Empty(calls);

        for (int use = 0; use < 2; use++)
        {
            parent.SetActive(true);
            app.Step();
            // No step follows the last of these, so the final "a disable" shows that the callback
            // runs at once and not at the end of a frame.
            parent.SetActive(false);
        }

        Assert.Equal("a create, a enable, a start, a update, a disable, a enable, a update, a disable", string.Join(", ", calls));
    }

    [Fact]
    public void AThrowingCallbackIsLoggedWithItsObjectAndTheFrameGoesOn()
    {
        // The throw comes from within OnCreate, after "a create" is recorded. The other node must
        // still get as far as its update in the same frame.
        new Node("culprit").Add(Probe("a", () => throw new InvalidOperationException("boom")));
        new Node("other").Add(Probe("b"));
        app.Step();

        app.Log.ExpectError("Recorder on culprit: System.InvalidOperationException: boom");
        Assert.Contains("b update", calls);
    }

    [Fact]
    public void DestroyingTakesEffectAtTheEndOfTheFrameForTheWholeSubtree()
    {
        var parent = new Node("parent");
        var probe = parent.Child("child").Add(Probe("a"));

        parent.Destroy();
        Assert.True(probe.IsAlive);
        app.Step();

        Assert.False(probe.IsAlive);
        Assert.Empty(Scene.Roots);
    }

    [Fact]
    public void PlacementFollowsTheParentAndSurvivesReparentingAndZeroScale()
    {
        var parent = new Node("parent") { Position = new(1, 0, 0), Euler = new(0, 90, 0), LocalScale = new(2) };
        var child = parent.Child("child", Vector3.Forward);
        // One unit forward, doubled by the scale and turned by 90 degrees onto x, lands 2 beyond
        // the parent's x of 1.
        AssertNear(new(3, 0, 0), child.Position);

        parent.Position += Vector3.Up;
        // Leaving the parent keeps the place and turn in the world, including the unit that the
        // parent has just risen.
        child.SetParent(null);
        AssertNear(new(3, 1, 0), child.Position);
        Assert.Equal(new Vector3(0, 90, 0), child.Euler);

        // No local position can keep the child where it was under a scale of zero, so it must land
        // on the parent instead of on a position that is not a number.
        parent.LocalScale = Vector3.Zero;
        child.SetParent(parent);
        AssertNear(parent.Position, child.Position);
    }

    /// <summary>The largest float is a whole number of turns, as a sum in whole numbers shows: (2^128 - 2^104) mod 360 = 0.</summary>
    [Theory]
    [InlineData(403, 43)]
    [InlineData(-317, 43)]
    [InlineData(float.MaxValue, 0)]
    public void AnAnglePastAFullTurnTurnsOnRound(float sent, float turned) =>
        Assert.Equal(new Vector3(0, turned, 0), new Node("turned") { Euler = new(0, sent, 0) }.Euler);

    [Fact]
    public void WhatIsMadeWhileASceneUnloadsEndsWithIt()
    {
        app.Host.Tree.Register(new SceneDefinition(1, "empty", []));
        // Makes a new root on each callback, those of the unloading included. Scene 1 has no
        // templates, so any root found afterwards would be a leftover.
        new Node("old").Add(new Recorder(call => new Node($"made on {call}"), null));

        Scene.Load(1);
        app.Step();

        Assert.Empty(Scene.Roots);
    }

    [Fact]
    public void TheQuickestTapIsSeenDownAndThenUp()
    {
        // Both events arrive before one frame. They have to be spread over two, or a game that
        // asks once a frame would miss the press.
        app.Host.Input.Post(new InputEvent.PointerDown(Vector2.One));
        app.Host.Input.Post(new InputEvent.PointerUp(Vector2.One));

        app.Step();
        Assert.True(Pointer.WentDown && Pointer.IsDown);
        app.Step();
        Assert.True(Pointer.WentUp && !Pointer.IsDown);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.InRange(Vector3.Distance(expected, actual), 0, 1e-4);

    private Recorder Probe(string name, Action? onCreate = null) => new(call => calls.Add($"{name} {call}"), onCreate);

    private sealed class Recorder(Action<string> record, Action? onCreate) : Component
    {
        protected override void OnCreate()
        {
            record("create");
            // Comes after the record, so a throwing action still leaves its "create" in the list.
            onCreate?.Invoke();
        }

        protected override void OnEnable() => record("enable");

        protected override void OnStart() => record("start");

        protected override void OnUpdate() => record("update");

        protected override void OnDisable() => record("disable");

        protected override void OnDestroy() => record("destroy");
    }
}
