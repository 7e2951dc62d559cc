using System.Text.Json.Nodes;

namespace Yearmarch.Game.Tests.Core.RemoteConfig;

// Counts, prices, growths and durations that would run away are still refused, each with its key's malformed line, while
// the values around them that mean something are read.
public sealed class RemoteRunawayTests
{
    /// <summary>The key, the field's path in its record (empty for a number read by itself) and the value, as JSON.</summary>
    public static TheoryData<string, string, string> Runaways => new()
    {
        { "CharacterStats", "firePowerIncrementalPercentage", "1e308" },
        { "CharacterStats", "attackPerSecond", "1e308" },
        { "EvolutionConfig-v2-15", "twentiethAgeYear", "1e308" },
        { "TestOptions", "movementSpeed", "1e308" },
        { "CameraAngleOptions", "cameraPos.x", "1e308" },
        { "TowerExponentialValue", "", "1e308" },
        { "TowerLevelEndTowerCount", "", "2147483647" },
        { "EnemyConfigs", "configDictionary.big.baseHealth", "1e308" },
        { "EnemyConfigs", "configDictionary.big.healthIncrementalPercentages", "[1e308]" },
        { "EnemyOptions", "bigEnemyBaseHealth", "1e308" },
        { "EnemyOptions", "bigExtraHealthPerLevel", "[1e308]" },
        { "LevelEndEnemies-v2-17", "levelEndEnemyMatrix", """[{ "basic": "2147483647/2147483647" }]""" },
        { "MultiplierBarOptions", "multiplierBarValues", "[1e308]" },
        { "InterstitialOptions", "interWinWaitTime", "1e308" },
        { "MetaAdConfig-v2", "metaInterstitialOnSoldierSentTimerCountdown", "1e308" },
        { "MetaProgressionScenarios", "scenarioOptions", """[{ "buildingStartSoldierPercentage": 1e308 }]""" },
        { "RareCharacterOptions-v2-22", "fillAmountPerLevel", "1e308" },
    };

    [Theory]
    [MemberData(nameof(Runaways))]
    public void ARunawayValueIsStillRefused(string key, string path, string value)
    {
        using var game = new TestGame(RemoteTweak.Setup(key, path, JsonNode.Parse(value)));

        game.Log.ExpectError($"The remote value \"{key}\" is malformed, so its default is used");
    }
}
