namespace Yearmarch.Playtest.Tour;

/// <summary>A screen beside the runs, reached by pressing controls in turn; the first is on the start screen.</summary>
/// <param name="Pause">Seconds to watch after each press.</param>
internal sealed record Visit(string Name, string[] Presses, float Pause = 1.5f);
