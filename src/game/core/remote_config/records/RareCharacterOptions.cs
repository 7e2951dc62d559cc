namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>The rare character offer, and the years ("from-to") in which each rare character appears.</summary>
public sealed class RareCharacterOptions
{
    public bool isEnabled;

    /// <summary>The share of the offer bar that one level fills. A share of 0 or less is a quarter; a full bar stops.</summary>
    [Playable(float.MinValue, float.MaxValue)]
    public float fillAmountPerLevel = 0.2f;

    /// <summary>Each range holds years, of which the crowd may have any.</summary>
    [Playable(int.MinValue, int.MaxValue)]
    public string firstBonusAgeRange = "500-800";
    [Playable(int.MinValue, int.MaxValue)]
    public string secondBonusAgeRange = "1400-1800";
    [Playable(int.MinValue, int.MaxValue)]
    public string thirdBonusAgeRange = "2200-2500";
    [Playable(int.MinValue, int.MaxValue)]
    public string fourthBonusAgeRange = "2500-2800";
    [Playable(int.MinValue, int.MaxValue)]
    public string fifthBonusAgeRange = "3000-3500";
    [Playable(int.MinValue, int.MaxValue)]
    public string sixthBonusAgeRange = "4000-4500";
    [Playable(int.MinValue, int.MaxValue)]
    public string seventhBonusAgeRange = "4500-5000";
    [Playable(int.MinValue, int.MaxValue)]
    public string eighthBonusAgeRange = "5000-5500";
    [Playable(int.MinValue, int.MaxValue)]
    public string ninthBonusAgeRange = "5500-6000";
    [Playable(int.MinValue, int.MaxValue)]
    public string tenthBonusAgeRange = "1800-2200";
    [Playable(int.MinValue, int.MaxValue)]
    public string eleventhBonusAgeRange = "800-1400";
    [Playable(int.MinValue, int.MaxValue)]
    public string twelfthBonusAgeRange = "5500-9000";
    [Playable(int.MinValue, int.MaxValue)]
    public string thirteenthBonusAgeYears = "800-1200";
    [Playable(int.MinValue, int.MaxValue)]
    public string fourteenthBonusAgeYears = "1800-2200";

    public string[] BonusAgeRanges() =>
    [
        firstBonusAgeRange, secondBonusAgeRange, thirdBonusAgeRange, fourthBonusAgeRange, fifthBonusAgeRange,
        sixthBonusAgeRange, seventhBonusAgeRange, eighthBonusAgeRange, ninthBonusAgeRange, tenthBonusAgeRange,
        eleventhBonusAgeRange, twelfthBonusAgeRange, thirteenthBonusAgeYears, fourteenthBonusAgeYears,
    ];
}
