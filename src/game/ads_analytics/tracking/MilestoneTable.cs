namespace Tracking;

/// <summary>The values of one counter at which each of the three milestone sinks is told.</summary>
public sealed class MilestoneTable
{
    /// <summary>The social event's name, with {0} for the value.</summary>
    public required string socialText;
    public required int[] socialAt;
    public required string analyticsEvent;
    public required string analyticsParameter;
    public required int[] analyticsAt;
    public required Dictionary<int, string> attributionTokens;
}
