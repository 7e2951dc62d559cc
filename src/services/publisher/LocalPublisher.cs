/*
 * Writes analytics to a file and plays the publisher's part in the privacy view. A caller opens
 * the view with LOADING, calls FetchSettings, and passes the outcome back to ShowSettingsView as
 * CONTENT or ERROR. The notice travels between these calls as JSON text.
 */
using System.Text.Json;
using Yearmarch.Services.Local;

namespace Yearmarch.Services.Publisher;

/// <summary>A publisher that keeps analytics in a file beside the player's progress, and says so in its privacy view.</summary>
public sealed class LocalPublisher(AnalyticsFile file, ServiceConduct conduct, string dataLocation) : LocalService, IPublisherCore
{
    private const string Sink = "publisher";

    private PrivacyView? view;

    public void Identify(string gameId, string gameSecret)
    {
        // Nothing leaves this computer, so there is nobody to prove the game's identity to.
    }

    public void Queue(EventRecord record) => file.Write(Sink, record.type, record.level, record.parameters);

    /// <summary>
    /// The member names become the parameter keys in the file, so renaming a member of
    /// TransactionData changes what is written.
    /// </summary>
    public void Queue(TransactionData transaction) =>
        file.Write(Sink, transaction.type, transaction.level, new Dictionary<string, object>
        {
            [nameof(transaction.amount)] = transaction.amount,
            [nameof(transaction.final_amount)] = transaction.final_amount,
            [nameof(transaction.source)] = transaction.source,
        });

    public void FetchSettings(Action<string> onContent, Action<string> onError) => Answer(conduct.Privacy, () =>
    {
        // Skipped closes the view and runs neither callback.
        if (conduct.Privacy is Conduct.Unavailable or Conduct.Failing)
            onError("the privacy notice cannot be loaded.");
        else if (conduct.Privacy is Conduct.Skipped)
            view?.Close();
        else
            onContent(JsonSerializer.Serialize(PrivacyNotice.For(dataLocation)));
    });

    public void ShowSettingsView(SettingsViewMode mode, string text)
    {
        // The view can destroy itself while this field still refers to it, hence the check for
        // life. Content that arrives after the player has closed it is dropped rather than
        // reopening it.
        if (view is not { IsAlive: true })
        {
            if (mode != SettingsViewMode.LOADING)
                return;
            view = PrivacyView.Open(Node);
        }

        if (mode == SettingsViewMode.CONTENT && JsonSerializer.Deserialize<PrivacyNotice>(text) is { } notice)
            view.Show(notice);
        else
            view.Show(mode == SettingsViewMode.LOADING ? "Loading..." : text);
    }
}
