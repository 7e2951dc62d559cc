/*
 * Plays the first level of a whole game with one group of remote keys filled with extreme numbers.
 * The theory data crosses the groups with the values, and PlayFirstLevel has RemoteNumbers write
 * each key's text, starts a game on it and runs to the end screen. Along the way it notes which
 * keys should be refused, takes their reports out of the error log and finally requires that each
 * was reported. A key belongs in exactly one group, which a test of its own checks against the
 * tables in RemoteNumbers.
 */
using Managers;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.Run.Flow;

namespace Yearmarch.Game.Tests.Core.RemoteConfig;

// The real game under remote numbers at their extremes: whatever a remote file holds, the first level draws and ends.
public sealed class RemoteExtremeTests
{
    /// <summary>The keys by what they tune, so that a level that does not end points at its part of the game.</summary>
    private static readonly Dictionary<string, string[]> Groups = new()
    {
        ["crowd"] =
        [
            "StuckMechanicOptions", "CharacterStats", "UpgradeConfig", "TestOptions", "CameraAngleOptions",
            "AudioAdRewardOptions", "EvolutionConfig-v2-15", "RareCharacterOptions-v2-22", "PlayerShootingRange",
            "PlayerShootingSpeedMultiplier", "PlayerAnimationSpeedMultiplier",
        ],
        ["enemies"] =
        [
            "EnemyOptions", "EnemyConfigs", "EnemyMoneyDrop", "LevelEndEnemies-v2-17", "BossLevelOptions",
            "EnemyHealthMultiplier", "HardenLevelsAfterXLevel", "EaseLevelsAfterXLevel",
        ],
        ["level end"] =
        [
            "TowerLevelEndTowerCount", "TowerLevelEndMaxHitDamage", "TowerHealthMultiplier", "TowerExponentialValue",
            "CollectibleOnTowerMoneyAmount", "MultiplierBarOptions", "InterstitialOptions", "InterstitialMinStartingLevel",
            "InterstitialTimerCountDown", "MetaProgressionScenarios",
        ],
        ["offers"] =
        [
            "LevelOptions", "LevelOffer-v2", "EnvironmentOptions-v2-17", "SpinnerOptions", "PetOptions-v2",
            "CollectableWeaponOptions-v2", "LevelOrderConfig-v4", "ChestOptions", "BonusLevelOrderConfig", "GameOptions",
            "DailyQuestOptions", "EvolutionEventOption", "HalloweenEventOptions", "SpecialEventsConfig", "BonusLevelConfig",
            "MetaProgressionOptions-v2", "MetaAdConfig-v2", "RateUsPopupLevel", "AudioAdInitialLevel",
            "AudioAdInterstitialInitialLevel", "AudioAdFrequencyLevel", "AudioAdSessionCount", "AudioAdStartTime",
        ],
    };

    /// <summary>
    /// Four groups by four extremes make sixteen cases, each a game of its own. A new group or
    /// extreme joins in without a change here.
    /// </summary>
    public static TheoryData<string, double> GroupsAtExtremes()
    {
        var cases = new TheoryData<string, double>();
        foreach (var group in Groups.Keys)
        {
            foreach (var value in RemoteNumbers.Extremes)
                cases.Add(group, value);
        }

        return cases;
    }

    /// <summary>A level of tiles from the remote configuration is read only on request, which no level makes.</summary>
    [Fact]
    public void TheGroupsHoldEveryKeyOnce() => Assert.Equal(
        RemoteNumbers.Records.Keys.Concat(RemoteNumbers.Scalars.Keys).Except(["Level1Config"]).Order(),
        Groups.Values.SelectMany(keys => keys).Order());

    /// <summary>
    /// False stands for the least value of each number's range and true for the most.
    /// </summary>
    public static TheoryData<string, bool> GroupsAtBounds()
    {
        var cases = new TheoryData<string, bool>();
        foreach (var group in Groups.Keys)
        {
            cases.Add(group, false);
            cases.Add(group, true);
        }

        return cases;
    }

    /// <summary>
    /// The same value goes to every number, whatever its range. MustRefuse adds a judgement that
    /// does not depend on the declared ranges: "TestOptions" at int.MaxValue must be reported even
    /// if its ranges would allow it.
    /// </summary>
    [Theory]
    [MemberData(nameof(GroupsAtExtremes))]
    public void TheFirstLevelDrawsAndEndsWhateverTheRemoteNumbers(string group, double value) =>
        PlayFirstLevel(group, _ => value, key => RemoteNumbers.MustRefuse(key, value));

    /// <summary>
    /// Each number gets a bound of its own range. Bounds count as inside, so no second judgement is
    /// passed.
    /// </summary>
    [Theory]
    [MemberData(nameof(GroupsAtBounds))]
    public void TheFirstLevelDrawsAndEndsWithEveryNumberAtAnEndOfItsRange(string group, bool isMost) =>
        PlayFirstLevel(group, range => isMost ? range.Most : range.Least);

    /// <param name="mustRefuse">Whether a record must be reported, whatever ranges it declares.</param>
    private static void PlayFirstLevel(
        string group, Func<PlayableAttribute, double> pick, Func<string, bool>? mustRefuse = null)
    {
        var setup = new GameSetup();
        List<string> malformed = [];
        foreach (var key in Groups[group])
        {
            // A key is either a record, filled as JSON, or a scalar, written as plain text. A
            // record counts as outside if one of its numbers is out of range or mustRefuse says
            // so; a scalar is judged by its range alone. The var pattern only names the two parts
            // of the tuple and always matches, so the default branch just completes the
            // expression.
            var (json, isOutside) = RemoteNumbers.Records.TryGetValue(key, out var type)
                ? RemoteNumbers.Filled(type, pick) is var (record, outside)
                    ? (record.ToJsonString(), outside || mustRefuse?.Invoke(key) == true)
                    : default
                : RemoteNumbers.Scalar(key, pick);
            setup.Remote[key] = json;
            if (isOutside)
                malformed.Add(key);
        }

        using var game = new TestGame(setup);
        ClaimReports(game, malformed);
        Assert.True(IsDrawn(game), "The start screen shows nothing.");
        game.PressStart();
        // Winning and losing both pass: what matters is that the level ends within 120 seconds and
        // that one of the three end screens follows within 20 more.
        game.RunUntil(() => GameControl.I.isLevelEnded, seconds: 120);
        game.RunUntil(() => UIManager.I.state is UIState.WON or UIState.LOST or UIState.MULTIPLIERWIN, seconds: 20);

        Assert.True(IsDrawn(game), "The end of the level shows nothing.");
        // Claimed again because playing may have read further keys since the start.
        ClaimReports(game, malformed);
        // The reports are gone from Errors by now, so this relies on Contains still finding lines
        // that were claimed.
        Assert.All(malformed, key => Assert.True(game.Log.Contains(Report(key)), $"{key} was not reported."));
    }

    /// <summary>
    /// Must match the start of the game's own message word for word, since claiming compares by
    /// prefix; whatever follows may vary.
    /// </summary>
    private static string Report(string key) => $"The remote value \"{key}\" is malformed, so its default is used";

    /// <summary>Claims the reports as they come, since some keys are read only when their feature is first used.</summary>
    private static void ClaimReports(TestGame game, List<string> keys) =>
        game.Log.Errors.RemoveAll(error => keys.Exists(key => error.StartsWith(Report(key), StringComparison.Ordinal)));

    /// <summary>
    /// Asks each visible camera for its instances without looking at pixels. One list serves all
    /// cameras, and only a total above zero matters, so the answer is the same whether or not
    /// Collect empties the list first.
    /// </summary>
    private static bool IsDrawn(TestGame game)
    {
        var list = new DrawList([.. Atlas.Characters.Select(_ => 0.6f)]);
        int drawn = 0;
        foreach (var camera in game.Host.Graphics.VisibleCameras)
        {
            game.Host.Graphics.Collect(camera, list);
            drawn += list.Instances.Length;
        }

        return drawn > 0;
    }
}
