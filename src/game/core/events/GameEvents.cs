/*
 * Declares payloads whose type alone selects the listeners, so even the empty ones tell which
 * event happened; the others carry its details.
 */
namespace StudioKorvid.EventSystem;

/// <summary>The payloads of the <see cref="EventBus"/>.</summary>
public static class GameEvents
{
    public readonly record struct OnLevelLoaded;

    public readonly record struct OnLoadLevel;

    public readonly record struct OnLoadNextLevel;

    public readonly record struct OnLevelStarted;

    public readonly record struct OnLevelEnded(bool result, bool restart);

    public readonly record struct OnMoneyChanged(int finalAmount, int changeAmount);
}
