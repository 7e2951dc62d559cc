using Yearmarch.Game.LevelGeneration.Objects;

namespace Yearmarch.Game.LevelObjects.Gates;

/// <summary>Tells the crowd to merge into one giant, or to come apart again.</summary>
public sealed class MergeUnmergeGate : LevelObjectBase
{
    public MergeTypes type;

    public enum MergeTypes
    {
        Merge,
        Unmerge,
    }
}
