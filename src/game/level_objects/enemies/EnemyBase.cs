using Yearmarch.Game.LevelGeneration.Objects;

namespace Yearmarch.Game.LevelObjects.Enemies;

// TODO(enemies): all but what the crowd calls
/// <summary>What every enemy has.</summary>
public abstract class EnemyBase : LevelObject
{
    public bool isRunning;
    public float runSpeed = 0.2f;
    public float hitPoints;
    public float hitPointsMax;

    public void SetHealth(float hp) => hitPoints = hitPointsMax = hp;

    public virtual void TakeDamage()
    {
    }
}
