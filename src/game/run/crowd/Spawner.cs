using utility.singleton;

namespace Yearmarch.Game.Run.Crowd;

// TODO(crowd): the crowd
/// <summary>Forms the crowd.</summary>
public sealed class Spawner : Singleton<Spawner>
{
    public int lastCountOfActiveMan;

    public int GetCount() => lastCountOfActiveMan;
}
