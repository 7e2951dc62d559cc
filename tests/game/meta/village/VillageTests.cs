/*
 * Checks the village, where constructions are built and upgraded, along with its first-time hint
 * and its effect on the towers at a level's end. With writes the levels into the settings as the
 * saved list of constructions, and the tests then start a game on it and either ask the
 * VillageManager directly or press through the panel. The hint tests begin from a single entry at
 * level 0.
 */
using Game.Scripts.Village;
using Managers;
using Save;
using Yearmarch.Game.LevelObjects.Blockers;
using Yearmarch.Game.Tests.LevelObjects.LevelEnd;
using Yearmarch.Game.Tests.Run.Crowd;

namespace Yearmarch.Game.Tests.Meta.Village;

public sealed class VillageTests
{
    private static VillageManager Village => Scene.Require<VillageManager>();

    /// <summary>
    /// Ids count from 1. A construction without an entry is locked, so two entries lead to 3 even
    /// though both are at level 0. With all five present the lowest level wins, the earlier one on
    /// a tie, and an entry of -1 is passed over.
    /// </summary>
    [Theory]
    [InlineData(new int[0], "1")]
    [InlineData(new[] { 0, 0 }, "3")]
    [InlineData(new[] { 2, 3, 2, 0, 4 }, "4")]
    [InlineData(new[] { 3, 3, 2, 2, 4 }, "3")]
    [InlineData(new[] { -1, 3, 3, 3, 2 }, "5")]
    public void TheNextIsTheFirstLockedOrElseTheLeastUpgraded(int[] levels, string id)
    {
        using var game = new TestGame(With(levels));

        Assert.Equal(id, Village.GetNextConstructionAsset().id);
    }

    [Theory]
    [InlineData(new[] { 2, 3, 4, 2, 2 }, false, 1)]
    [InlineData(new[] { 2, 3, 4, 2, 2 }, true, 32)]
    [InlineData(new[] { 2, 3, 0, 0, 0, 0 }, true, 512)]
    public void ConstructionsToughenTheTowers(int[] levels, bool isOn, int factor)
    {
        using var game = new TestGame(
            With(levels).WithRemote("LevelEndMultiplierActive", isOn).WithRemote("TowerExponentialValue", 2f));

        // The weakest tower has 2 health with the switch off. With it on, the factors are powers
        // of the remote value 2: 32 is 2 to the 5th and gives 64, 512 is 2 to the 9th and gives
        // 1024.
        Assert.Equal(2 * factor, Scene.FindAll<AllyPlatform>().Min(tower => tower.health));
    }

    [Fact]
    public void TheHintToTheFirstConstructionLeavesOnlyTheVillageInReach()
    {
        using var game = new TestGame(With(0));
        game.Run(2);

        Assert.Equal(["Village"], game.Pressable().Select(control => control.Node.Name));
        Assert.All(game.Shown("Open").Concat(game.Shown("Locked map")), widget => Assert.InRange(widget.Alpha, 0, 0.5f));
    }

    [Fact]
    public void TheVillagesHintLetsGoOfTheScreenWhenTheIslandsGuideTakesOver()
    {
        using var game = new TestGame(With(0));
        game.Run(2);
        // Sets the state directly, as a takeover while the hint still holds the screen, so the
        // other controls must come back without the village having been opened.
        UIManager.I.SetState(UIState.META_MAP_ONBOARDING);
        game.Run(1);

        Assert.Equal(["Start", "Free", "Free", "Shop"], game.Pressable().Select(control => control.Node.Name));
        Assert.False(game.IsShown("Cards/Hand"));
    }

    [Fact]
    public void TheFirstConstructionIsBuiltUnderTheHintAndStaysBuilt()
    {
        using var game = new TestGame(With(0));
        game.Press("Village");
        Assert.True(Village.forcePanelBG.IsActive);
        Assert.Single(game.Shown("Cards/Hand"));

        game.Press("Build");
        game.Run(1);
        // One construction out of five fills a fifth of the bar.
        Assert.Equal(0.2f, Village._villageProgressBar._image.Fill);
        Assert.False(Village.forcePanelBG.IsActive || Village.congratulationsPanel.IsActive);

        game.Press("Village/Close");
        game.PressStart();
        // The new run has to get the level from what was stored, since the first run's panel is
        // gone.
        game.Restart();
        game.Press("Village");
        Assert.Contains("Level 2", game.Texts());
    }

    [Fact]
    public void TheEventsWaitUntilTheHintHasBeenFollowed()
    {
        using var game = new TestGame(new GameSetup { Settings = { ["ConstructionDataStates"] = """[{"id":"1","level":0}]""" } });
        Assert.False(game.CanPress("Event"));

        game.Press("Village");
        game.Press("Build");
        game.Run(1);
        game.Press("Village/Close");

        Assert.True(game.CanPress("Event"));
    }

    [Fact]
    public void BuildingTheLastCardEarnsCongratulations()
    {
        // The third is the one card still at level 0, so a single build completes the set.
        using var game = new TestGame(With(2, 2, 0, 2, 2));
        game.Press("Village");

        game.Press("Build");
        game.PressWhenReady("Hooray!");

        Assert.True(game.CanPress("Village/Close"));
    }

    [Fact]
    public void ReachingABuiltConstructionUpgradesIt()
    {
        using var game = With(3, 2, 3, 3, 3).WithRemote("TowerLevelEndTowerCount", 0).Running();

        game.PlaysToAWin();
        game.PressWhenReady("Continue");

        Assert.Contains("Upgrade Building", game.Texts());
        // The second construction was the least upgraded at 2, so the win raises that one to 3 and
        // leaves the rest alone.
        Assert.Equal([3, 3, 3, 3, 3], PlayerData.ConstructionDataStates.Select(state => state.level));
    }

    private static GameSetup With(params int[] levels)
    {
        var setup = LevelEnds.Towers();
        // In this kind of string single braces are plain JSON and double ones insert a value. The
        // levels 2 and 0 become entries with the ids 1 and 2; no levels at all give an empty list.
        var states = levels.Select((level, index) => $$"""{"id":"{{index + 1}}","level":{{level}}}""");
        setup.Settings["ConstructionDataStates"] = $"[{string.Join(',', states)}]";
        return setup;
    }
}
