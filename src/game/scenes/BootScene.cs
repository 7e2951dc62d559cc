using PublisherIntegration;
using Yearmarch.Game.Core.Debug;
using Yearmarch.Game.LevelGeneration.Pools;
using Yearmarch.Game.Run.Startup;
using static Yearmarch.Game.Scenes.SceneRoots;

namespace Yearmarch.Game.Scenes;

/// <summary>The start scene: makes what lasts for the whole run of the application, and hands over to the game scene.</summary>
public static class BootScene
{
    public const int BuildIndex = 0;

    public static SceneDefinition Define() => new(BuildIndex, "Start",
    [
        Root(() => new DebugConsoleActivator()),
        Root(() => new PoolManager { _poolPrefabDictionary = GameTemplates.CreatePoolTable() }),
        Root(() => new LevelHandler()),
        Root(() => new StartScene { levelTracker = Root(() => new LevelTracker()), skipToSceneNumber = GameScene.BuildIndex }),
    ]);
}
