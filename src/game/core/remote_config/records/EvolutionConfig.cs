/*
 * Keeps the start of each age and the span of each bonus age in a field of its own, and lists them
 * in order through two methods. The position in a list is the only thing that tells which age a
 * value belongs to, so a new field must also go into its list, at the right place. Both methods
 * build a new array at each call, so changing an array leaves the fields as they were.
 */
namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>
/// The year in which each age begins, and the years (x from, y to) of each bonus age. A year may be negative, and any
/// year is only ever compared with the crowd's.
/// </summary>
public sealed class EvolutionConfig
{
    public int secondAgeYear;
    public int thirdAgeYear;
    public int fourthAgeYear;
    public int fifthAgeYear;
    public int sixthAgeYear;
    public int seventhAgeYear;
    public int eighthAgeYear;
    public int ninthAgeYear;
    public int tenthAgeYear;
    public int eleventhAgeYear;
    public int twelfthAgeYear;
    public int thirteenthAgeYear;
    public int fourteenthAgeYear;
    public int fifteenthAgeYear;
    public int sixteenthAgeYear;
    public int seventeenthAgeYear;
    public int eighteenthAgeYear;
    public int nineteenthAgeYear;
    public int twentiethAgeYear;

    public Vector2 firstBonusAgeYears;
    public Vector2 secondBonusAgeYears;
    public Vector2 thirdBonusAgeYears;
    public Vector2 fourthBonusAgeYears;
    public Vector2 fifthBonusAgeYears;
    public Vector2 sixthBonusAgeYears;
    public Vector2 seventhBonusAgeYears;
    public Vector2 eightBonusAgeYears;
    public Vector2 ninthBonusAgeYears;
    public Vector2 tenthBonusAgeYears;
    public Vector2 eleventhBonusAgeYears;
    public Vector2 twelfthBonusAgeYears;
    public Vector2 thirteenthBonusAgeYears;
    public Vector2 fourteenthBonusAgeYears;

    /// <summary>
    /// The first age has no field, so index 0 is the second age and index 18 the twentieth. The
    /// years are neither sorted nor checked.
    /// </summary>
    public int[] AgeYears() =>
    [
        secondAgeYear, thirdAgeYear, fourthAgeYear, fifthAgeYear, sixthAgeYear, seventhAgeYear, eighthAgeYear, ninthAgeYear,
        tenthAgeYear, eleventhAgeYear, twelfthAgeYear, thirteenthAgeYear, fourteenthAgeYear, fifteenthAgeYear,
        sixteenthAgeYear, seventeenthAgeYear, eighteenthAgeYear, nineteenthAgeYear, twentiethAgeYear,
    ];

    /// <summary>
    /// Index 0 is the first bonus age and index 13 the fourteenth; a span never set is (0, 0).
    /// </summary>
    public Vector2[] BonusAgeYears() =>
    [
        firstBonusAgeYears, secondBonusAgeYears, thirdBonusAgeYears, fourthBonusAgeYears, fifthBonusAgeYears,
        sixthBonusAgeYears, seventhBonusAgeYears, eightBonusAgeYears, ninthBonusAgeYears, tenthBonusAgeYears,
        eleventhBonusAgeYears, twelfthBonusAgeYears, thirteenthBonusAgeYears, fourteenthBonusAgeYears,
    ];
}
