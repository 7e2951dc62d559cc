namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>The year in which each age begins, and the years (x from, y to) of each bonus age.</summary>
public sealed class EvolutionConfig
{
    [Playable(0, 100_000)]
    public int secondAgeYear;
    [Playable(0, 100_000)]
    public int thirdAgeYear;
    [Playable(0, 100_000)]
    public int fourthAgeYear;
    [Playable(0, 100_000)]
    public int fifthAgeYear;
    [Playable(0, 100_000)]
    public int sixthAgeYear;
    [Playable(0, 100_000)]
    public int seventhAgeYear;
    [Playable(0, 100_000)]
    public int eighthAgeYear;
    [Playable(0, 100_000)]
    public int ninthAgeYear;
    [Playable(0, 100_000)]
    public int tenthAgeYear;
    [Playable(0, 100_000)]
    public int eleventhAgeYear;
    [Playable(0, 100_000)]
    public int twelfthAgeYear;
    [Playable(0, 100_000)]
    public int thirteenthAgeYear;
    [Playable(0, 100_000)]
    public int fourteenthAgeYear;
    [Playable(0, 100_000)]
    public int fifteenthAgeYear;
    [Playable(0, 100_000)]
    public int sixteenthAgeYear;
    [Playable(0, 100_000)]
    public int seventeenthAgeYear;
    [Playable(0, 100_000)]
    public int eighteenthAgeYear;
    [Playable(0, 100_000)]
    public int nineteenthAgeYear;
    [Playable(0, 100_000)]
    public int twentiethAgeYear;

    [Playable(0, 100_000)]

    public Vector2 firstBonusAgeYears;
    [Playable(0, 100_000)]
    public Vector2 secondBonusAgeYears;
    [Playable(0, 100_000)]
    public Vector2 thirdBonusAgeYears;
    [Playable(0, 100_000)]
    public Vector2 fourthBonusAgeYears;
    [Playable(0, 100_000)]
    public Vector2 fifthBonusAgeYears;
    [Playable(0, 100_000)]
    public Vector2 sixthBonusAgeYears;
    [Playable(0, 100_000)]
    public Vector2 seventhBonusAgeYears;
    [Playable(0, 100_000)]
    public Vector2 eightBonusAgeYears;
    [Playable(0, 100_000)]
    public Vector2 ninthBonusAgeYears;
    [Playable(0, 100_000)]
    public Vector2 tenthBonusAgeYears;
    [Playable(0, 100_000)]
    public Vector2 eleventhBonusAgeYears;
    [Playable(0, 100_000)]
    public Vector2 twelfthBonusAgeYears;
    [Playable(0, 100_000)]
    public Vector2 thirteenthBonusAgeYears;
    [Playable(0, 100_000)]
    public Vector2 fourteenthBonusAgeYears;

    public int[] AgeYears() =>
    [
        secondAgeYear, thirdAgeYear, fourthAgeYear, fifthAgeYear, sixthAgeYear, seventhAgeYear, eighthAgeYear, ninthAgeYear,
        tenthAgeYear, eleventhAgeYear, twelfthAgeYear, thirteenthAgeYear, fourteenthAgeYear, fifteenthAgeYear,
        sixteenthAgeYear, seventeenthAgeYear, eighteenthAgeYear, nineteenthAgeYear, twentiethAgeYear,
    ];

    public Vector2[] BonusAgeYears() =>
    [
        firstBonusAgeYears, secondBonusAgeYears, thirdBonusAgeYears, fourthBonusAgeYears, fifthBonusAgeYears,
        sixthBonusAgeYears, seventhBonusAgeYears, eightBonusAgeYears, ninthBonusAgeYears, tenthBonusAgeYears,
        eleventhBonusAgeYears, twelfthBonusAgeYears, thirteenthBonusAgeYears, fourteenthBonusAgeYears,
    ];
}
