using Yearmarch.Game.Scenes;

namespace Yearmarch.Game.Tests.Core;

/// <summary>The game's class-wide state, fresh, over an empty scene.</summary>
internal sealed class BareGame : TestHost
{
    private const int EmptyScene = 1;

    public BareGame() => ClassState.Reset(typeof(GameApplication).Assembly);

    public void ReloadScene()
    {
        Host.Tree.Register(new SceneDefinition(EmptyScene, "empty", []));
        Scene.Load(EmptyScene);
        Step();
    }
}
