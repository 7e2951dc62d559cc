namespace Yearmarch.Game.LevelGeneration.Capture;

/// <summary>The values from which <see cref="TargetGuidListLevelData"/> is captured.</summary>
public sealed class TargetGuidListData
{
    public List<string> targetGuidList = [];
}
