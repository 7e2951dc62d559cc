namespace Yearmarch.Game.LevelGeneration.Capture;

/// <summary>The values from which <see cref="Data.CageLevelData"/> is captured.</summary>
public sealed class CageData
{
    public int health;
    public int numberOfCollectible;
    public bool isTutorialImageShow;
}
