namespace Yearmarch.Game.EconomyUi.DailyRewards;

/// <summary>One day's slot on the reward panel.</summary>
/// <param name="slot">The whole tile.</param>
/// <param name="dailyRewardDayText">The day's number.</param>
/// <param name="dailyRewardImage">The reward's picture.</param>
/// <param name="dailyRewardText">Its amount or its name.</param>
/// <param name="dailyRewardBorder">Marks today's slot.</param>
/// <param name="claimedBackgroundImage">Marks a slot that has been claimed.</param>
public sealed record DailyRewardUIContainer(
    Widget slot,
    Label dailyRewardDayText,
    Image dailyRewardImage,
    Label dailyRewardText,
    Widget dailyRewardBorder,
    Widget claimedBackgroundImage);
