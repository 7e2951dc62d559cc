using Yearmarch.Game.LevelGeneration.Data;

namespace Yearmarch.Game.LevelGeneration.Capture;

/// <summary>The values from which <see cref="EnemyLevelData"/> is captured.</summary>
public sealed class EnemyData
{
    public bool isRunning;
    public float runSpeed = EnemyLevelData.DefaultRunSpeed;
}
