/*
 * Checks the arithmetic of the year that a crowd carries and the age that follows from it. Most
 * tests go through a table of cases on one running game, setting the year, applying one operation
 * and reading the year back. The game has to be created first, because the tables take their
 * operations from the current YearManager.
 */
using Yearmarch.Game.EconomyUi.Upgrades;
using Yearmarch.Game.Run.Ages;
using Yearmarch.Game.Tests.Run.Crowd;
using static Yearmarch.Game.Run.Ages.YearManager;

namespace Yearmarch.Game.Tests.Run.Ages;

public sealed class YearManagerTests
{
    private static YearManager Years => YearManager.I;

    [Fact]
    public void AnUnlockedRareRangeComesBeforeTheThresholdsAndAHigherOneBeforeALower()
    {
        using var game = new TestGame(Crowds.Of(1)
            .WithSaved("isFirstRareUnlocked", true)
            .WithSaved("isThirdRareUnlocked", true)
            .WithSaved("isThirteenthRareUnlocked", true));

        (int Year, Age Age)[] cases =
        [
            (-5, Age.FirstAge), (99, Age.FirstAge), (100, Age.SecondAge), (150, Age.FirstBonusAge), (250, Age.FirstBonusAge),
            (251, Age.ThirdAge), (1100, Age.ThirteenthBonusAge), (2599, Age.TenthAge), (3500, Age.TwentiethAge),
        ];
        Assert.Equal(cases, cases.Select(row => (row.Year, Years.GetAge(row.Year))));
    }

    [Fact]
    public void BelowZeroTheOperationsSwap()
    {
        using var game = new TestGame(Crowds.Of(1));
        (int From, Action<int> Apply, int Value, int To)[] cases =
        [
            (300, Years.MultiplyYear, 2, 600), (-300, Years.MultiplyYear, 2, -150), (-300, Years.DivideYear, 2, -600),
            (300, Years.DivideYear, 0, 0), (500, Years.PercentageYear, 10, 550), (-500, Years.PercentageYear, 10, -450),
        ];
        foreach (var (from, apply, value, to) in cases)
        {
            Years.year = from;
            apply(value);
            Assert.Equal(to, Years.year);
        }
    }

    /// <summary>Each sum or product here lies past what a year holds; wrapped round, it took the crowd the other way.</summary>
    [Fact]
    public void AYearPastTheEndOfItsRangeStopsThere()
    {
        using var game = new TestGame(Crowds.Of(1));
        (int From, Action<int> Apply, int Value, int To)[] cases =
        [
            (int.MaxValue - 10, Years.IncreaseYear, 100, int.MaxValue),
            (int.MinValue + 10, Years.DecreaseYear, 100, int.MinValue),
            (100_000, Years.MultiplyYear, 100_000, int.MaxValue), (-100_000, Years.DivideYear, 100_000, int.MinValue),
            (int.MinValue, Years.MultiplyYear, -1, int.MaxValue),
            (5_000_000, Years.PercentageYear, 1_000, 55_000_000), (-5_000_000, Years.PercentageYear, 1_000, 45_000_000),
        ];
        foreach (var (from, apply, value, to) in cases)
        {
            Years.year = from;
            apply(value);
            // The inputs stand on both sides so that a failure names the row it came from.
            Assert.Equal((from, value, to), (from, value, Years.year));
        }
    }

    /// <summary>
    /// X is the start and Y the end. A part that cannot be read becomes 0 by itself, and a lone
    /// number is taken as the end.
    /// </summary>
    [Theory]
    [InlineData("500-800", 500, 800)]
    [InlineData("700", 0, 700)]
    [InlineData("x-9", 0, 9)]
    [InlineData(null, 0, 0)]
    public void ABrokenRangeCountsAsZero(string? text, int from, int to) =>
        Assert.Equal(new Vector2(from, to), GetBonusAgeRange(text));

    [Fact]
    public void ANewAgeIsAnnouncedOnceAndTheLabelCountsToTheYear()
    {
        using var game = Crowds.Of(3).Running();
        Years.IncreaseYear(120);
        Years.IncreaseYear(10);
        game.Run(0.6f);

        // The first step crosses the threshold at 100, the second stays within the same age, so a
        // single event is expected.
        Assert.Equal("SecondAge", Assert.Single(game.Sent("user_evolved_age"))["Age"]);
        Assert.Equal(("130", Color.White), (Years.YearText?.yearText.Text, Years.YearText?.yearText.Color));
    }

    [Fact]
    public void TheShippedValuesReachEveryAge()
    {
        using var game = new TestGame();
        Array.Fill(UpgradeManager.I.bonusAgeYearEnabled, true);

        // Years 0 to 5999 must lead to each age but the two special ones. A new age without years
        // of its own makes this fail. Sorting matters, as the ages are met in the order of the
        // years while GetValues lists them by value.
        Assert.Equal(
            Enum.GetValues<Age>().Except([Age.SpecialCharacterAge, Age.BonusLevelCharacterAge]),
            Enumerable.Range(0, 6000).Select(Years.GetAge).Distinct().Order());
    }
}
