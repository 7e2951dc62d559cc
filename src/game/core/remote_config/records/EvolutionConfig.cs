namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>The year in which each age begins, and the years (x from, y to) of each bonus age. A year may be negative.</summary>
public sealed class EvolutionConfig
{
    [Playable(-100_000, 100_000)]
    public int secondAgeYear;
    [Playable(-100_000, 100_000)]
    public int thirdAgeYear;
    [Playable(-100_000, 100_000)]
    public int fourthAgeYear;
    [Playable(-100_000, 100_000)]
    public int fifthAgeYear;
    [Playable(-100_000, 100_000)]
    public int sixthAgeYear;
    [Playable(-100_000, 100_000)]
    public int seventhAgeYear;
    [Playable(-100_000, 100_000)]
    public int eighthAgeYear;
    [Playable(-100_000, 100_000)]
    public int ninthAgeYear;
    [Playable(-100_000, 100_000)]
    public int tenthAgeYear;
    [Playable(-100_000, 100_000)]
    public int eleventhAgeYear;
    [Playable(-100_000, 100_000)]
    public int twelfthAgeYear;
    [Playable(-100_000, 100_000)]
    public int thirteenthAgeYear;
    [Playable(-100_000, 100_000)]
    public int fourteenthAgeYear;
    [Playable(-100_000, 100_000)]
    public int fifteenthAgeYear;
    [Playable(-100_000, 100_000)]
    public int sixteenthAgeYear;
    [Playable(-100_000, 100_000)]
    public int seventeenthAgeYear;
    [Playable(-100_000, 100_000)]
    public int eighteenthAgeYear;
    [Playable(-100_000, 100_000)]
    public int nineteenthAgeYear;
    [Playable(-100_000, 100_000)]
    public int twentiethAgeYear;

    [Playable(-100_000, 100_000)]
    public Vector2 firstBonusAgeYears;
    [Playable(-100_000, 100_000)]
    public Vector2 secondBonusAgeYears;
    [Playable(-100_000, 100_000)]
    public Vector2 thirdBonusAgeYears;
    [Playable(-100_000, 100_000)]
    public Vector2 fourthBonusAgeYears;
    [Playable(-100_000, 100_000)]
    public Vector2 fifthBonusAgeYears;
    [Playable(-100_000, 100_000)]
    public Vector2 sixthBonusAgeYears;
    [Playable(-100_000, 100_000)]
    public Vector2 seventhBonusAgeYears;
    [Playable(-100_000, 100_000)]
    public Vector2 eightBonusAgeYears;
    [Playable(-100_000, 100_000)]
    public Vector2 ninthBonusAgeYears;
    [Playable(-100_000, 100_000)]
    public Vector2 tenthBonusAgeYears;
    [Playable(-100_000, 100_000)]
    public Vector2 eleventhBonusAgeYears;
    [Playable(-100_000, 100_000)]
    public Vector2 twelfthBonusAgeYears;
    [Playable(-100_000, 100_000)]
    public Vector2 thirteenthBonusAgeYears;
    [Playable(-100_000, 100_000)]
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
