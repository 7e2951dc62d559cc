using utility.singleton;
using Yearmarch.Game.EconomyUi.BonusLevels;

namespace Yearmarch.Game.LevelGeneration.Building;

// TODO(flow): choosing and building the level
/// <summary>Builds the level when the game scene loads.</summary>
public sealed class LevelGenerationManager : Singleton<LevelGenerationManager>
{
    public string CurrentLevelID = "";
    public Node? CurrentLevelObject;
    public BonusLevelManager? bonusLevelManager;

    public static bool IsBonusLevel => I.bonusLevelManager?.isBonusLevel == true;
}
