/*
 * Checks the money and gold balances through count-ups, limits, restarts and a crash, and the
 * burst of particles that flies to the counter. Changes go in through UIManager, and results are
 * read from its score object, the shown texts and the reported events. Owning starts a game with a
 * given sum of money.
 */
using Managers;

namespace Yearmarch.Game.Tests.EconomyUi.Wallet;

public sealed class WalletTests
{
    private static GameSetup Owning(float money) => new() { RemoteFile = null, Save = { ["Money"] = money } };

    [Fact]
    public void BothBalancesSurviveACrashInTheMiddleOfACountUp()
    {
        using var game = new TestGame(Owning(50));
        UIManager.I.IncreaseGold(7);
        UIManager.I.IncreaseScore(100, "chest", true, 1.2f);
        game.Run(0.3f);
        // 0.3 of the 1.2 seconds have passed, so the shown score lies strictly between 50 and 150
        // and the crash comes in mid-count.
        Assert.InRange(UIManager.I.score.score, 51, 149);

        game.Restart(crash: true);

        // The whole 150 must be stored by then, not the figure that the counter had reached.
        Assert.Equal((150, 7), (UIManager.I.score.score, UIManager.I.score.gold));
        Assert.Contains("$150", game.Texts());
    }

    [Fact]
    public void GoldPastWhatTheWalletHoldsFillsItAndARestartReadsBackAllOfIt()
    {
        const int Payout = 10_000_000;
        using var game = new TestGame(Owning(0));
        UIManager.I.IncreaseGold(Payout);
        UIManager.I.IncreaseGold(Payout);
        // Two payouts make 20,000,000, more than 1 << 24 = 16,777,216, so the smaller is expected.
        // A float holds every whole number up to that bound exactly.
        var held = MathF.Min(2f * Payout, 1 << 24);
        Assert.Equal(held, UIManager.I.score.gold);

        game.Restart();
        Assert.Equal(held, UIManager.I.score.gold);
        Assert.DoesNotContain(game.Log.Entries, entry => entry.Message.Contains("\"Gold\""));
    }

    /// <summary>A remote prize or slot below nothing may take more than is held; a load reads no debt back.</summary>
    [Fact]
    public void TakingMoreThanIsHeldLeavesNothingAndARestartReadsBackTheSame()
    {
        using var game = new TestGame(Owning(100));
        UIManager.I.IncreaseGold(30);
        // 100 - 5,000 must end at 0 and not at -4,900.
        UIManager.I.DecreaseScore(5_000);
        UIManager.I.DecreaseGold(500);
        Assert.Equal((0f, 0f), (UIManager.I.score.progressingScore, UIManager.I.score.gold));

        game.Restart();
        Assert.Equal((0f, 0f), (UIManager.I.score.progressingScore, UIManager.I.score.gold));
        Assert.DoesNotContain(game.Log.Entries, entry => entry.Message.Contains("\"Money\"") || entry.Message.Contains("\"Gold\""));
    }

    [Fact]
    public void CountUpsAndInstantChangesAddUpAndOnlyNamedSourcesAreReported()
    {
        using var game = new TestGame(Owning(50));
        UIManager.I.IncreaseScore(100, "chest", true, 1.2f);
        game.Run(0.5f);
        // This starts while the first count-up is still running, so neither sum may replace the
        // other.
        UIManager.I.IncreaseScore(30, true, 1.2f);
        UIManager.I.IncreaseScore(5);
        UIManager.I.DecreaseScore(20);
        game.Run(1.5f);

        // 50 + 100 + 30 + 5 - 20 = 165.
        Assert.Contains("$165", game.Texts());
        // Only the gains count here, 100 + 30 + 5; the 20 taken away does not lower it.
        Assert.Equal(135, UIManager.I.score.scoreInLevel);
        var sent = Assert.Single(game.Sent("dollar"));
        // The final amount is the 50 held when the count-up began.
        Assert.Equal(("chest", "100", "50"), (sent["source"], sent["amount"], sent["final_amount"]));
    }

    [Fact]
    public void ABurstFliesToTheCounterAndComesToRest()
    {
        using var game = new TestGame(Owning(0));
        UIManager.I.moneyBurst.EmitParticlesInTime(20, 0.6f, Display.Size / 2);
        game.Run(0.7f);
        // The list is kept so that the resting places can still be read once the particles are
        // hidden.
        var particles = game.Shown("Particle");
        Assert.InRange(particles.Count, 19, 21);

        game.Run(2.5f);

        Assert.False(game.IsShown("Particle"));
        var counter = UIManager.I.score.scoreImgTr.ScreenPosition;
        Assert.All(particles, one => Assert.True(Vector2.Distance(one.ScreenPosition, counter) < 1));
    }
}
