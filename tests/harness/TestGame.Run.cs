using Managers;
using Yearmarch.Game.LevelGeneration.Building;
using Yearmarch.Game.LevelGeneration.Data;
using Yearmarch.Game.Run.Movement;
using Yearmarch.Game.Run.Roads;

namespace Yearmarch.Harness;

public sealed partial class TestGame
{
    /// <summary>Where the crowd is, in the level's own space: x to the right of its start, z ahead of it.</summary>
    public Vector3 CrowdPosition => MovementController.I.Node.Position - LevelGenerationManager.LevelOrigin;

    /// <summary>Starts the game on one straight road with the given placements, and starts the run.</summary>
    public static TestGame Running(string placements, GameSetup? setup = null) => Running(TestLevel.Road(placements), setup);

    /// <summary>Starts the game on the level, and starts the run.</summary>
    public static TestGame Running(BaseLevelData level, GameSetup? setup = null)
    {
        var game = new TestGame((setup ?? new()) with { Level = level });
        game.StartRun();
        return game;
    }

    /// <summary>Does what the start control does, whatever popups cover it.</summary>
    public void StartRun() => UIManager.I.BeforeStartGame();

    /// <summary>Drags the crowd to a distance right of the centre line, as far as the road's edges let it go.</summary>
    public void SteerTo(float x, int frames = 10)
    {
        var (crowd, rig) = (MovementController.I, Scene.Require<RoadFollow>().Node);
        float distance = x - rig.ToLocal(crowd.Node.Position).X;
        var from = Display.Size * new Vector2(0.5f, 0.6f);
        Drag(from, from + new Vector2(distance / crowd.horizontalSensitivity, 0), frames);
    }

    /// <summary>Runs until the crowd is that far ahead of its start.</summary>
    public void RunTo(float z) => RunUntil(() => CrowdPosition.Z >= z);

    /// <summary>Reloads the level as a retry does, so that its pooled objects are used a second time.</summary>
    public void Retry()
    {
        LevelManager.ReloadScene();
        Step(FramesToStartScreen);
    }
}
