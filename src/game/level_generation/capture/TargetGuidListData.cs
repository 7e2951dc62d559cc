namespace Yearmarch.Game.LevelGeneration.Capture;

/// <summary>The values from which <see cref="Data.TargetGuidListLevelData"/> is captured.</summary>
public sealed class TargetGuidListData
{
    public List<string> targetGuidList = [];
}
