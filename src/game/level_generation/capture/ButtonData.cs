namespace Yearmarch.Game.LevelGeneration.Capture;

/// <summary>The values from which <see cref="Data.ButtonLevelData"/> is captured.</summary>
public sealed class ButtonData
{
    public List<string> targetGUIDList = [];
}
