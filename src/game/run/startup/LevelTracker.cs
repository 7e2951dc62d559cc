namespace PublisherIntegration;

/// <summary>Marks the beginning and the end of a scene in the log.</summary>
public sealed class LevelTracker : Component
{
    protected override void OnStart() => Log.Info("tracker start");

    protected override void OnDestroy() => Log.Info("tracker finish");
}
