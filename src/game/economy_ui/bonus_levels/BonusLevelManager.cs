using Yearmarch.Game.LevelGeneration.Data;

namespace Yearmarch.Game.EconomyUi.BonusLevels;

// TODO(live): all but what the crowd calls
/// <summary>Offers and runs the bonus levels.</summary>
public sealed class BonusLevelManager : Component
{
    public bool isBonusLevel;
    public float bonusLevelRunSpeed = 14;

    public int levelIndexToLoad;

    public bool ShowBonusLevelPopupIfCan() => false;

    public BaseLevelData? FindBonusLevelToSpawn() => null;

    public void SpawnBonusLevel()
    {
    }
}
