using utility.singleton;

namespace Yearmarch.Game.LevelGeneration.Building;

// TODO(flow): choosing and building the level
/// <summary>Builds the level when the game scene loads.</summary>
public sealed class LevelGenerationManager : Singleton<LevelGenerationManager>
{
    public string CurrentLevelID = "";
}
