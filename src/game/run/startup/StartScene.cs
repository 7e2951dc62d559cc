namespace PublisherIntegration;

/// <summary>Hands the start scene over to the game scene, and gives every later scene a <see cref="LevelTracker"/>.</summary>
public sealed class StartScene : Component
{
    public required Template<LevelTracker> levelTracker;
    public bool skipSceneOnStart = true;
    public bool skipSceneNow;

    /// <summary>The build index to go to; 0 or less means the scene after the active one.</summary>
    public int skipToSceneNumber = 2;

    public void SkipScene()
    {
        if (skipToSceneNumber <= 0)
        {
            Scene.Load(Scene.BuildIndex + 1);
            return;
        }

        Log.Info($"Skipping to scene number {skipToSceneNumber}");
        Scene.Load(skipToSceneNumber);
    }

    public void OnSceneLoaded(SceneDefinition scene)
    {
        if (scene.BuildIndex != 0)
            levelTracker.Instantiate();
    }

    protected override void OnCreate() => Node.KeepAcrossScenes();

    protected override void OnEnable() => Scene.Loaded += OnSceneLoaded;

    protected override void OnStart()
    {
        if (skipSceneOnStart)
            SkipScene();
    }

    protected override void OnUpdate()
    {
        if (skipSceneNow)
            SkipScene();
    }

    protected override void OnDisable() => Scene.Loaded -= OnSceneLoaded;
}
