namespace AdIntegration;

/// <summary>Counts that last for one run of the application.</summary>
public static class SessionManager
{
    /// <summary>Audio adverts that have started playing.</summary>
    public static int watchedAudioAdCount;
}
