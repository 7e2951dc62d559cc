/*
 * Drives the developer console and the test panel as a user would, by pressing, dragging and
 * typing, and checks what they do to the level, money, year, crowd and speed. The remote file
 * debug.json switches these tools on, and Developing starts such a game at level 3; without it a
 * player sees neither tool. Some tests set DebugOptions directly instead of pressing its buttons.
 * Results are read from the game's static managers, often after a reload, which takes a step or
 * two to build the next level.
 */
using Managers;
using Yearmarch.Engine.Debugging;
using Yearmarch.Game.Core.Debug;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.EconomyUi.Upgrades;
using Yearmarch.Game.LevelGeneration.Building;
using Yearmarch.Game.LevelGeneration.Capture;
using Yearmarch.Game.LevelObjects.Gates;
using Yearmarch.Game.Run.Ages;
using Yearmarch.Game.Run.Crowd;
using Yearmarch.Game.Run.Movement;

namespace Yearmarch.Game.Tests.Core.Debug;

public sealed class DebugToolsTests
{
    private static float Money => UIManager.I.score.progressingScore;

    [Fact]
    public void PlayersSeeNeitherTheConsoleNorThePanel()
    {
        using var game = Collecting.AtLevel(3, new GameSetup { Save = { ["qaPlayerSpeedSaveKey"] = 2f } });
        game.Run(1);

        Assert.False(game.IsShown("Console/Open") || game.IsShown("QA/Open"));
        // The options stay registered with the console even though nothing on the screen opens it.
        Assert.Equal([DebugOptions.Current], DebugConsole.Current.Containers);
        // The saved speed of 2 has no effect while the panel is off.
        Assert.Equal(1, MovementController.I.forwardSpeedMultiplier);
    }

    [Fact]
    public void AResetLeavesWhatANewPlayerHasAndNoOtherFileTouched()
    {
        Dictionary<string, string> Stored(TestGame game)
        {
            // The restart comes first, so that both sides are compared as the next start leaves
            // them. Entries with "time" in their name differ from run to run and are dropped. The
            // two stores are merged by name, and ToDictionary would throw if both held the same
            // one.
            game.Restart();
            var file = System.Text.Json.JsonDocument.Parse(game.Host.Storage.Folder.Read("save.json")).RootElement;
            return ((string[])["save", "settings"]).SelectMany(store => file.GetProperty(store).EnumerateObject())
                .Where(entry => !entry.Name.Contains("time", StringComparison.OrdinalIgnoreCase))
                .ToDictionary(entry => entry.Name, entry => entry.Value.GetRawText());
        }

        // The newcomer's game is disposed before the second one is built, since the managers are
        // static and two games at once would share them.
        Dictionary<string, string> fresh;
        using (var newcomer = new TestGame(new GameSetup { RemoteFile = "debug.json" }))
            fresh = Stored(newcomer);

        // Level, money, a setting and, below, a year upgrade all differ from a new player's, so a
        // reset that skipped one of them would show.
        var setup = new GameSetup { RemoteFile = "debug.json", Save = { ["levelCount"] = 3, ["Money"] = 900f } };
        setup.Settings["InfiniteLoopLevelCount"] = 3;
        using var game = new TestGame(setup);
        game.Host.Storage.Folder.Write("notes.txt", "mine"u8);
        UpgradeManager.I.Apply(UpgradeType.Year);
        game.Press("Console/Open");
        game.Press("Reset Preferences");

        Assert.Equal((1, 0, 0), (LevelManager.levelCount, Money, YearManager.I.year));
        Assert.Equal(fresh, Stored(game));
        Assert.NotNull(game.Host.Storage.Folder.SizeOf("notes.txt"));
    }

    [Theory]
    [InlineData("7", 7)]
    [InlineData("9000", 250)]
    [InlineData("-4", 1)]
    [InlineData("a y", 3)]
    public void TheConsoleJumpsToATypedLevel(string typed, int level)
    {
        using var game = Developing();
        game.Press("Console/Open");
        game.Press("Current Level/Field");
        // One backspace clears the 3 that the field starts with. "7" then gives 7, 9000 is held at
        // 250 and -4 at 1, while "a y" is no number and leaves level 3.
        game.Send(new InputEvent.KeyPressed(Key.Backspace));
        game.Host.Input.Post(new InputEvent.KeyPressed(Key.Space));
        game.Send(new InputEvent.TextTyped(typed));
        // Neither the space key nor the typed letters may reach the game behind the field and open
        // the chest room.
        Assert.False(game.IsShown("Chest room"));

        game.Press("Reload");
        game.Step();

        // The level counts from 1 and the generator's index from 0, so level 7 is stored as index
        // 6.
        Assert.Equal((level, level - 1), (LevelManager.levelCount, Save.SaveManager.I.LoadLevelGenerationLevelIndex()));
        Assert.Contains($"{level}", game.Texts());
    }

    [Fact]
    public void TheConsoleChangesTheYearTheCrowdAndTheMoney()
    {
        const float Held = 1_500;
        using var game = Developing(new() { ["Money"] = Held });
        int members = Spawner.I.Strength;
        game.Press("Console/Open");
        game.Drag(new Vector2(300, 1600), new Vector2(300, 200));
        game.Run(1);

        foreach (var name in (string[])["Target Year/More", "Set Year", "Year Up", "Year Up", "Year Down", "Add Stick Man"])
            game.Press(name);
        // Money is lost before More is pressed, so the loss is 1000 and the gain 2000. Over both
        // loops two members are added and one is removed.
        foreach (var name in (string[])["Add Stick Man", "Remove Stick Man", "Lose Money", "Money Amount/More", "Earn Money"])
            game.Press(name);

        // The console's amount starts at 1000, and one press of More makes it 2000.
        Assert.Equal((100, members + 1, Held - 1_000 + 2_000), (YearManager.I.year, Spawner.I.Strength, Money));
    }

    [Fact]
    public void AnImportedLevelIsKeptAndABadOneIsExplainedInTheLog()
    {
        using var game = Developing();
        var options = DebugOptions.Current;
        string level = TestLevel.Road("""{ "at": 20, "put": "gate", "gate": "x2" }""").Export();
        foreach (var text in (string?[])[level, null, "{ nonsense"])
        {
            // The import reads this property, so it has to be set first. The null and the
            // malformed text each log one message and leave the level imported before them in
            // place.
            options.TestingLevelDataJson = text;
            options.ImportLevelDataJson();
        }

        Assert.Equal(level, TestLevelSession.Current.LevelData?.Export());
        game.Press("Console/Open");
        game.Press("Console/Log");
        Assert.Equal(2, game.Texts().Count(text => text.StartsWith("The level was not imported")));

        // Only a level editor plays the imported level; the game's own level is built again.
        options.IsTestingLevelEnabled = true;
        options.Reload();
        game.Step(2);
        Assert.True(TestLevelSession.Current._isEnabled);
        // The reload hands the request over to the session, which is enabled, and clears the
        // option again.
        Assert.False(options.IsTestingLevelEnabled);
        Assert.Empty(Scene.FindAll<Gate>());
    }

    [Theory]
    [InlineData(true, "04_sawmill 03_jailbreak")]
    [InlineData(false, "01_first_steps 02_rivals")]
    public void TypedLevelIdsAreTheOrderOnlyWhileTheConsoleIsOn(bool isDebug, string played)
    {
        using var game = new TestGame(new GameSetup
        {
            RemoteFile = "debug.json",
            Remote = { [RemoteConfigData.DebugConsoleKey] = isDebug },
        });
        DebugOptions.Current.TestLevelIds = "04_sawmill,03_jailbreak";
        List<string> ids = [];
        foreach (Action leave in (Action[])[DebugOptions.Current.Reload, LevelManager.LoadNextScene])
        {
            // The reload plays the first level of the order and LoadNextScene the second. With the
            // console off the typed ids are ignored and the game's own order is played.
            leave();
            game.Step(2);
            ids.Add(LevelGenerationManager.I.CurrentLevelID);
        }

        Assert.Equal(played, string.Join(' ', ids));
    }

    [Fact]
    public void ThePanelPlaysAChosenLevelAndKeepsThePlayerSpeed()
    {
        using var game = Developing();
        game.Run(1);
        var panel = Scene.Require<QATestManager>();
        game.Press("QA/Open");
        (panel.playerLevelSlider.Value, panel.playerSpeedSlider.Value, panel.gameSpeedSlider.Value) = (7.9f, 1.5f, 2);
        // The texts drop the fraction instead of rounding: 7.9 reads as level 7 and 1250.7 as
        // $1250.
        panel.moneyIncreaseSlider.Value = 1250.7f;
        Assert.Subset(game.Texts().ToHashSet(), new HashSet<string> { "Play Level 7", "Player Speed 1.5", "$1250" });

        foreach (var name in (string[])["QA/Earn", "QA/Lose", "Player setting/Set", "Game setting/Set", "QA/Play"])
            game.Press(name);
        game.Run(1);

        // Earning 1250 and then losing money leaves 250. The speeds still hold after QA/Play has
        // loaded level 7.
        Assert.Equal((7, 250, 2), (LevelManager.levelCount, Money, Time.Scale));
        Assert.Equal(1.5f, MovementController.I.forwardSpeedMultiplier);
    }

    private static TestGame Developing(Dictionary<string, object>? save = null) =>
        Collecting.AtLevel(3, new GameSetup { RemoteFile = "debug.json", Save = save ?? [] });
}
