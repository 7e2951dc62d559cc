namespace Yearmarch.Game.LevelGeneration.Capture;

/// <summary>The values from which <see cref="AllyPlatformLevelData"/> is captured.</summary>
public sealed class AllyPlatformData
{
    public int health;
}
