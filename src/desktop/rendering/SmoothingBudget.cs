namespace Yearmarch.Desktop.Rendering;

/// <summary>Decides whether software GL has time for smooth edges, which about double the cost of its frames.</summary>
internal sealed class SmoothingBudget
{
    private const double TooSlowMilliseconds = 24;

    /// <summary>Far enough below half the other limit that the choice does not flicker.</summary>
    private const double AmpleMilliseconds = 7;

    private const double AverageWeight = 0.05;

    private double average;

    public bool Allows { get; private set; } = true;

    public void Record(TimeSpan drawing)
    {
        // Capped, so that one hitch, such as a shader being compiled, decides nothing.
        average = double.Lerp(average, Math.Min(drawing.TotalMilliseconds, 3 * TooSlowMilliseconds), AverageWeight);
        Allows = average < (Allows ? TooSlowMilliseconds : AmpleMilliseconds);
    }
}
