using Tracking;

namespace Yearmarch.Game.Run.Startup;

/// <summary>Reports a claimed July look at each start of the application, and asks for the game scene.</summary>
public sealed class LevelHandler : Component
{
    private const int GameSceneIndex = 2;

    protected override void OnCreate()
    {
        if (Store.Save.Get("fourthOfJulyEventClaimed", false))
            Tracker.I.Track("event_level_started");

        Scene.Load(GameSceneIndex);
    }
}
