namespace Tracking;

/// <summary>The milestones of the four counters that have any.</summary>
public sealed class MilestoneTables
{
    public required MilestoneTable timeSpent;
    public required MilestoneTable levels;
    public required MilestoneTable rewardedVideos;
    public required MilestoneTable interstitials;

    public static MilestoneTables Load() => Assets.Shared<MilestoneTables>("catalog/milestones.json");
}
