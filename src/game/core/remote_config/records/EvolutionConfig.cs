namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>
/// The year in which each age begins, and the years (x from, y to) of each bonus age. A year may be negative, and any
/// year is only ever compared with the crowd's.
/// </summary>
public sealed class EvolutionConfig
{
    [Playable(int.MinValue, int.MaxValue)]
    public int secondAgeYear;
    [Playable(int.MinValue, int.MaxValue)]
    public int thirdAgeYear;
    [Playable(int.MinValue, int.MaxValue)]
    public int fourthAgeYear;
    [Playable(int.MinValue, int.MaxValue)]
    public int fifthAgeYear;
    [Playable(int.MinValue, int.MaxValue)]
    public int sixthAgeYear;
    [Playable(int.MinValue, int.MaxValue)]
    public int seventhAgeYear;
    [Playable(int.MinValue, int.MaxValue)]
    public int eighthAgeYear;
    [Playable(int.MinValue, int.MaxValue)]
    public int ninthAgeYear;
    [Playable(int.MinValue, int.MaxValue)]
    public int tenthAgeYear;
    [Playable(int.MinValue, int.MaxValue)]
    public int eleventhAgeYear;
    [Playable(int.MinValue, int.MaxValue)]
    public int twelfthAgeYear;
    [Playable(int.MinValue, int.MaxValue)]
    public int thirteenthAgeYear;
    [Playable(int.MinValue, int.MaxValue)]
    public int fourteenthAgeYear;
    [Playable(int.MinValue, int.MaxValue)]
    public int fifteenthAgeYear;
    [Playable(int.MinValue, int.MaxValue)]
    public int sixteenthAgeYear;
    [Playable(int.MinValue, int.MaxValue)]
    public int seventeenthAgeYear;
    [Playable(int.MinValue, int.MaxValue)]
    public int eighteenthAgeYear;
    [Playable(int.MinValue, int.MaxValue)]
    public int nineteenthAgeYear;
    [Playable(int.MinValue, int.MaxValue)]
    public int twentiethAgeYear;

    [Playable(float.MinValue, float.MaxValue)]
    public Vector2 firstBonusAgeYears;
    [Playable(float.MinValue, float.MaxValue)]
    public Vector2 secondBonusAgeYears;
    [Playable(float.MinValue, float.MaxValue)]
    public Vector2 thirdBonusAgeYears;
    [Playable(float.MinValue, float.MaxValue)]
    public Vector2 fourthBonusAgeYears;
    [Playable(float.MinValue, float.MaxValue)]
    public Vector2 fifthBonusAgeYears;
    [Playable(float.MinValue, float.MaxValue)]
    public Vector2 sixthBonusAgeYears;
    [Playable(float.MinValue, float.MaxValue)]
    public Vector2 seventhBonusAgeYears;
    [Playable(float.MinValue, float.MaxValue)]
    public Vector2 eightBonusAgeYears;
    [Playable(float.MinValue, float.MaxValue)]
    public Vector2 ninthBonusAgeYears;
    [Playable(float.MinValue, float.MaxValue)]
    public Vector2 tenthBonusAgeYears;
    [Playable(float.MinValue, float.MaxValue)]
    public Vector2 eleventhBonusAgeYears;
    [Playable(float.MinValue, float.MaxValue)]
    public Vector2 twelfthBonusAgeYears;
    [Playable(float.MinValue, float.MaxValue)]
    public Vector2 thirteenthBonusAgeYears;
    [Playable(float.MinValue, float.MaxValue)]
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
