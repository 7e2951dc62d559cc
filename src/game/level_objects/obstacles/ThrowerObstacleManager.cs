/*
 * Sounds one shared cue and fires each thrower in turn; it keeps no state, so limiting the shots
 * is up to the caller.
 */
using Yearmarch.Game.LevelGeneration.Objects;
using Yearmarch.Game.Run.Sound;

namespace Yearmarch.Game.LevelObjects.Obstacles;

/// <summary>A row of throwers that fire together.</summary>
public sealed class ThrowerObstacleManager : LevelObjectBase
{
    public required List<ThrowerObstacle> throwers;
    public required Cue volley;

    public void Shoot()
    {
        volley.Play();
        foreach (var thrower in throwers)
            thrower.Throw();
    }
}
