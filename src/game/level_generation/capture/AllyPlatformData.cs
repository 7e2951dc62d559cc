namespace Yearmarch.Game.LevelGeneration.Capture;

/// <summary>The values from which <see cref="Data.AllyPlatformLevelData"/> is captured.</summary>
public sealed class AllyPlatformData
{
    public int health;
}
