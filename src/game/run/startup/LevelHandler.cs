using Tracking;

namespace Yearmarch.Game.Run.Startup;

/// <summary>A loader that goes straight on to the game scene.</summary>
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
