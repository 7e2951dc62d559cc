namespace Yearmarch.Game.Meta.Village;

/// <summary>The stored state of one unlocked construction.</summary>
public sealed class ConstructionDataState(string id, int level = -1)
{
    public string id = id;

    /// <summary>0 is unlocked and waiting to be built; from 2 on it is built.</summary>
    public int level = level;
}
