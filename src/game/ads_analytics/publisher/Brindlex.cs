/*
 * Turns the game's calls into records and queues them on the publisher core that BrindlexCore
 * holds. FindCore looks that core up for each call; when there is none, it logs a warning and the
 * record is dropped, so callers need no check of their own.
 */
using Yearmarch.Services.Publisher;

namespace BrindlexSDK;

/// <summary>The game's way to the publisher's analytics and privacy view. No call answers or waits.</summary>
public static class Brindlex
{
    public static void Event(string type, int level, Params? parameters = null)
    {
        if (FindCore() is not { } core)
            return;

        // The record gets a dictionary of its own, left empty when there are no parameters.
        var slots = new Dictionary<string, object>();
        parameters?.CopyTo(slots);
        core.Queue(new EventRecord(type, level, slots));
    }

    public static void LevelStarted(int level, Params? parameters = null)
    {
        // Set before the event, and even when there is no core to queue it.
        MonitoringUtils.GetInstance().currentLevel = level;
        Event("level_started", level, parameters);
    }

    public static void LevelCompleted(int level, Params? parameters = null) => Event("level_completed", level, parameters);

    public static void LevelFailed(int level, Params? parameters = null) => Event("level_failed", level, parameters);

    public static void Transaction(string type, int level, long amount, long finalAmount, string source) =>
        FindCore()?.Queue(new TransactionData(type, amount, finalAmount, source, level));

    public static void ShowSettingsView()
    {
        if (FindCore() is not { } core)
            return;

        // The view opens in its loading state at once; the fetch later switches it to the content
        // or the error text.
        core.ShowSettingsView(SettingsViewMode.LOADING, "");
        core.FetchSettings(
            content => core.ShowSettingsView(SettingsViewMode.CONTENT, content),
            error => core.ShowSettingsView(SettingsViewMode.ERROR, "Settings Error: " + error));
    }

    private static IPublisherCore? FindCore()
    {
        if (BrindlexCore.Service is null)
            Log.Warning("Brindlex SDK isn't working correctly, make sure you put Brindlex prefab into your first scene..");
        return BrindlexCore.Service;
    }
}
