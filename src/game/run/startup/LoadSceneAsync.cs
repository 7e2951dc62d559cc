namespace UI;

/// <summary>A loader that shows a bar for at least two seconds before it goes on to the stored scene.</summary>
public sealed class LoadSceneAsync : Component
{
    private const float ShortestStay = 2;

    /// <summary>
    /// The progress of a scene that only waits to be shown. Scenes are code, so each is that far from the start.
    /// </summary>
    private const float ReadyProgress = 0.9f;

    public required Image slideImage;

    public IEnumerator<Wait> LoadScene()
    {
        Log.Info($"Pro :{ReadyProgress}");
        slideImage.Fill = ReadyProgress;
        yield return Wait.Seconds(ShortestStay);
        slideImage.Fill = 1;
        Scene.Load(Store.Settings.Get("LevelCount", 2));
    }

    protected override void OnStart()
    {
        Log.Info("START");
        StartRoutine(LoadScene());
    }
}
