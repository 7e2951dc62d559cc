namespace BrindlexSDK;

/// <summary>What the publisher's monitoring knows of the running game.</summary>
public sealed class MonitoringUtils
{
    private static MonitoringUtils? instance;

    /// <summary>The level of the last run that was started.</summary>
    public int currentLevel;

    public static MonitoringUtils GetInstance() => instance ??= new MonitoringUtils();
}
