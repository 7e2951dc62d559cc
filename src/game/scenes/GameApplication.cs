using Save;
using Yearmarch.Game.AdsAnalytics;
using Yearmarch.Game.AdsAnalytics.Adverts;
using Yearmarch.Game.Core.Contacts;
using Yearmarch.Game.Core.Debug;
using Yearmarch.Services;
using Yearmarch.Services.Local;

namespace Yearmarch.Game.Scenes;

/// <summary>Starts the game, for the window and for the harness alike.</summary>
public static class GameApplication
{
    /// <summary>Makes a fresh application. Its first frame loads the first scene.</summary>
    /// <exception cref="StartupException">The data folder cannot be used.</exception>
    public static GameHost Start(LaunchOptions options)
    {
        var host = new GameHost(options.Host with { SaveTypes = StoredTypes.Of });
        ClassState.Reset(typeof(GameApplication).Assembly);
        StoredRanges.Mend();
        BrindlexSDK.RemoteConfig.GetInstance().Init(options.RemoteConfig.Fetch());
        Layers.Configure(host.Physics);
        OutsideServices.Current = LocalServices.Start(host.Storage.Folder, options.Services, TipTruth.Holds);
        AdvertTemplates.Publisher.Instantiate();
        GameTemplates.RegisterResources();
        host.Tree.Register(BootScene.Define());
        host.Tree.Register(LoadingScene.Define());
        host.Tree.Register(GameScene.Define(options));
        DebugOptions.OnStartup();
        Scene.Load(BootScene.BuildIndex);
        return host;
    }
}
