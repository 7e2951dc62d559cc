/*
 * Checks how long singletons live, using three kinds: one placed on a node by hand, one marked as
 * scene-bound and one created on first access. A scene reload separates them, since only the last
 * may remain the same object.
 */
using utility.singleton;

namespace Yearmarch.Game.Tests.Core.Singletons;

public sealed class SingletonTests : IDisposable
{
    private readonly BareGame app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void OnlyACreatedInstanceThatIsNotSceneBoundOutlivesItsScene()
    {
        var placed = new Node("placed").Add(new Placed());
        var (lasting, bound) = (Lasting.I, Bound.I);
        Assert.Same(placed, Placed.I);
        Assert.Equal($"{typeof(Lasting).FullName} (Singleton)", lasting.Node.Name);

        app.ReloadScene();

        Assert.Same(lasting, Lasting.I);
        Assert.NotSame(bound, Bound.I);
        Assert.NotSame(placed, Placed.I);
    }

    [Fact]
    public void AnAccessorReadDuringCreationGetsThatInstance() => Assert.Same(Lasting.I, Lasting.I.SeenInCreation);

    private sealed class Placed : Singleton<Placed>;

    [SceneBound]
    private sealed class Bound : Singleton<Bound>;

    private sealed class Lasting : Singleton<Lasting>
    {
        public Lasting? SeenInCreation { get; private set; }

        /// <summary>
        /// Reading the accessor here, before creation has ended, must give this very instance and
        /// not begin another.
        /// </summary>
        protected override void OnCreate() => SeenInCreation = I;
    }
}
