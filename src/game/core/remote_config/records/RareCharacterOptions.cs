namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>The rare character offer, and the years ("from-to") in which each rare character appears.</summary>
public sealed class RareCharacterOptions
{
    public bool isEnabled;

    /// <summary>The share of the offer bar that one level fills. A share of 0 or less is a quarter; a full bar stops.</summary>
    public float fillAmountPerLevel = 0.2f;

    /// <summary>Each range holds years, of which the crowd may have any.</summary>
    public string firstBonusAgeRange = "500-800";
    public string secondBonusAgeRange = "1400-1800";
    public string thirdBonusAgeRange = "2200-2500";
    public string fourthBonusAgeRange = "2500-2800";
    public string fifthBonusAgeRange = "3000-3500";
    public string sixthBonusAgeRange = "4000-4500";
    public string seventhBonusAgeRange = "4500-5000";
    public string eighthBonusAgeRange = "5000-5500";
    public string ninthBonusAgeRange = "5500-6000";
    public string tenthBonusAgeRange = "1800-2200";
    public string eleventhBonusAgeRange = "800-1400";
    public string twelfthBonusAgeRange = "5500-9000";
    public string thirteenthBonusAgeYears = "800-1200";
    public string fourteenthBonusAgeYears = "1800-2200";

    public string[] BonusAgeRanges() =>
    [
        firstBonusAgeRange, secondBonusAgeRange, thirdBonusAgeRange, fourthBonusAgeRange, fifthBonusAgeRange,
        sixthBonusAgeRange, seventhBonusAgeRange, eighthBonusAgeRange, ninthBonusAgeRange, tenthBonusAgeRange,
        eleventhBonusAgeRange, twelfthBonusAgeRange, thirteenthBonusAgeYears, fourteenthBonusAgeYears,
    ];
}
