namespace Yearmarch.Services.Publisher;

/// <summary>The publisher's side of the game: it takes analytics and owns the settings and privacy view.</summary>
public interface IPublisherCore
{
    /// <summary>Names the game to the publisher. Neither value may ever be logged.</summary>
    void Identify(string gameId, string gameSecret);

    void Queue(EventRecord record);

    void Queue(TransactionData transaction);

    /// <summary>Asks for the content of the settings view; one of the two callbacks runs on a later frame.</summary>
    void FetchSettings(Action<string> onContent, Action<string> onError);

    /// <summary>Opens the view in <see cref="SettingsViewMode.LOADING"/>; the other modes fill a view that is open.</summary>
    void ShowSettingsView(SettingsViewMode mode, string text);
}
