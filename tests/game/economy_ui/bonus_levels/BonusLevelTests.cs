/*
 * Follows bonus levels from the offer to the return to ordinary play. Offering starts a game at
 * level 4 with the offer due, EnterBonusLevel accepts it and watches one advert, and End leaves
 * the level in a named way. The tests then compare the level's ID, the bonus flag and the level
 * count, as a bonus level must not use up the ordinary level it interrupts. Entry, continuing,
 * level order and the cases with no offer are each covered.
 */
using Managers;
using Yearmarch.Game.Core.Contacts;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.EconomyUi.BonusLevels;
using Yearmarch.Game.EconomyUi.EventLevels;
using Yearmarch.Game.LevelGeneration.Building;
using Yearmarch.Game.Run.Crowd;

namespace Yearmarch.Game.Tests.EconomyUi.BonusLevels;

public sealed class BonusLevelTests
{
    private const int Level = 4;
    private const string Enter = "Bonus offer/Play";

    /// <summary>
    /// Listed in the order in which the levels are played when a test sends no order of its own.
    /// </summary>
    private static readonly string[] Names = ["cash_causeway", "saw_shoals", "smugglers_run", "spike_reef", "treasure_strait"];

    private static string LevelId => LevelGenerationManager.I.CurrentLevelID;

    /// <summary>
    /// Looks at the collision layers themselves, so it tells whether obstacles can touch the crowd
    /// without needing a trap nearby.
    /// </summary>
    private static bool TrapsBite => PhysicsWorld.Current.LayersTouch(Layers.Crowd, Layers.Obstacle);

    [Theory]
    [InlineData("won")]
    [InlineData("won and multiplied")]
    [InlineData("given up")]
    [InlineData("quit")]
    [InlineData("crashed")]
    public void HoweverItEndsThePlayerIsBackAtTheSameLevelAndGoesOnFromThere(string ending)
    {
        using var game = Offering();
        // Taken before entering, to prove later that the very same ordinary level is built again.
        string ordinary = LevelId;
        EnterBonusLevel(game);
        Assert.Equal(Names[0], LevelId);

        End(game, ending);
        game.Run(4);
        Assert.Equal((false, Level, ordinary), (LevelGenerationManager.IsBonusLevel, LevelManager.levelCount, LevelId));
        Assert.False(game.IsShown(Enter));

        game.Win();
        game.PressNextLevel();
        Assert.Equal(Level + 1, LevelManager.levelCount);
    }

    [Fact]
    public void ContinuingRevivesThreeWhereTheCrowdFellAndTheyCanFallAgain()
    {
        using var game = Offering();
        EnterBonusLevel(game);
        game.PressStart();
        game.Run(1);
        // The second round shows that a revived crowd can fall and be continued again.
        for (int fall = 0; fall < 2; fall++)
        {
            Spawner.I.RemoveObjects(Spawner.I.GetCount());
            game.RunUntil(() => game.CanPress("Bonus lost/Continue"));
            float fellAt = game.CrowdPosition.Z;
            game.Press("Continue");
            game.WatchAdvert();
            game.Run(0.2f);

            Assert.Equal(3, Spawner.I.GetCount());
            // The crowd comes back slightly ahead of where it fell, between 1 and 10 units, and
            // not at the start.
            Assert.InRange(game.CrowdPosition.Z - fellAt, 1, 10);
            Assert.False(game.IsShown("Bonus lost/Panel"));
            // Obstacles are off 0.2 s after the advert and on again a second later, which gives
            // the revived three time to get clear.
            Assert.False(TrapsBite);
            game.Run(1);
            Assert.True(TrapsBite);
        }
    }

    [Fact]
    public void ContinuingAfterTheFinishLineBeginsTheSameBonusLevelAgain()
    {
        using var game = Offering();
        EnterBonusLevel(game);
        UIManager.I.IncreaseScore(40);
        // Marks the finish line as passed before the loss, so continuing starts the level over
        // instead of reviving the crowd on the spot.
        CrowdController.I.isLevelEnd = true;
        game.Lose();
        game.Press("Bonus lost/Continue");
        game.WatchAdvert();
        game.Run(0.5f);

        Assert.True(game.CanPress("Start screen/Start"));
        // The 40 earned before the loss are kept through the new start.
        Assert.Equal((Names[0], 40), (LevelId, UIManager.I.score.score));
        End(game, "won");
        Assert.Equal((false, Level), (LevelGenerationManager.IsBonusLevel, LevelManager.levelCount));
    }

    [Fact]
    public void ARefusedOfferComesAgainAndEachEntryTakesAllItsVideos()
    {
        using var game = Offering(videos: 2, frequency: -1);
        game.PressWhenReady("Bonus offer/No thanks");
        game.Retry();
        // The second round expects the next name in the order, and its count of videos must begin
        // again from 1/2.
        foreach (var name in Names[..2])
        {
            EnterBonusLevel(game);
            Assert.Contains("1/2", game.Texts());
            // With two videos asked for, the first advert only moved the count; this second one
            // enters the level.
            EnterBonusLevel(game);
            Assert.Equal(name, LevelId);

            End(game, "won");
            game.Win();
            game.PressNextLevel();
        }
    }

    /// <summary>
    /// Position 4 of five plays the last level, and 5 is past the end, so play goes to the loop
    /// start, 0 or 1. With three levels, a loop start of 3 or -2 lies outside the list and falls
    /// back to 0.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 4, 4)]
    [InlineData(5, 0, 5, 0)]
    [InlineData(5, 1, 5, 1)]
    [InlineData(1, 0, 1, 0)]
    [InlineData(3, 3, 3, 0)]
    [InlineData(3, -2, 3, 0)]
    public void TheOrderLoopsAndAnIndexOutsideItMeansTheFirstLevel(int length, int loopFrom, int played, int expected)
    {
        var order = new BonusLevelOrderConfig { bonusLevelsList = [.. Names[..length]], bonusLevelToLoopFrom = loopFrom };
        using var game = Offering(setup: new GameSetup
        {
            Save = { ["bonusLevelLastIndex"] = played },
            Remote = { ["BonusLevelOrderConfig"] = order },
        });
        EnterBonusLevel(game);

        Assert.Equal(Names[expected], LevelId);
    }

    /// <summary>
    /// One case has no order at all, the other names a level that does not exist.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("""{ "bonusLevelsList": ["atlantis"] }""")]
    public void WithNoLevelToBuildNoneIsOfferedAndAStoredFlagIsCleared(string? order)
    {
        using var game = Offering(setup: new GameSetup
        {
            Save = { ["isBonusLevel"] = true },
            Remote = { ["BonusLevelOrderConfig"] = order },
        });
        game.Run(1);
        // The default is true, so the check passes only if false was really stored.
        Assert.False(game.IsShown(Enter) || Store.Save.Get("isBonusLevel", true));

        game.Win();
        game.PressNextLevel();
        Assert.Equal(Level + 1, LevelManager.levelCount);
    }

    [Fact]
    public void AnEventLevelBringsNoOffer()
    {
        using var game = Offering();
        EventLevelManager.isEventLevelActive = true;
        // The flag is set after the game has started, so the level is begun again to have the
        // offer decided anew.
        game.Retry();
        game.Run(1);

        Assert.False(game.IsShown(Enter));
    }

    private static TestGame Offering(int videos = 1, int frequency = 0, GameSetup? setup = null)
    {
        setup ??= new GameSetup();
        setup.Save["levelCount"] = Level;
        setup.Save["levelGenerationLastLevelIndex"] = Level - 1;
        setup.Remote["BonusLevelConfig"] = new BonusLevelConfig
        {
            bonus_level_active = true,
            bonus_level_first = Level,
            bonus_level_frequency = frequency,
            bonus_rw_count = videos,
        };
        return new TestGame(setup);
    }

    private static void EnterBonusLevel(TestGame game)
    {
        // Accepts once and watches one advert. When more videos are required, the caller repeats
        // it until the level opens.
        game.PressWhenReady(Enter);
        game.WatchAdvert();
        game.Run(0.5f);
    }

    private static void End(TestGame game, string ending)
    {
        // A plain quit ends the bonus level by itself, so the switch has no case for it. After a
        // crash the bonus level is still on and has to be won.
        if (ending is "quit" or "crashed")
            game.Restart(crash: ending == "crashed");

        switch (ending)
        {
            case "won" or "crashed":
                Assert.True(LevelGenerationManager.IsBonusLevel);
                game.Win();
                game.PressNextLevel();
                break;
            case "won and multiplied":
                game.Win();
                game.PressWhenReady("Win/Continue");
                game.PressWhenReady("Multiplier/Claim");
                // Claiming the multiplied reward after the advert leads on by itself, so the
                // next-level button is not pressed here.
                game.WatchAdvert();
                break;
            case "given up":
                game.Lose();
                game.PressWhenReady("Bonus lost/Leave");
                break;
        }
    }
}
