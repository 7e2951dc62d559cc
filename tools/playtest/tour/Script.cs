namespace Yearmarch.Playtest.Tour;

/// <summary>What a stretch of play took in the copy of the game, to be done again in the window.</summary>
internal sealed class Script
{
    public List<Gesture> Gestures { get; } = [];

    /// <summary>What it was doing, for the minutes' report.</summary>
    public string Doing { get; set; } = "";

    public float Seconds { get; set; }

    /// <summary>When its run started and ended, if it had one; the window is waited for at both.</summary>
    public (float Start, float End)? Run { get; set; }

    public bool IsWon { get; set; }

    /// <summary>The events of its run, such as a new age or a key taken, and when they came in the copy.</summary>
    public List<(float Seconds, string Type)> Marks { get; } = [];

    /// <summary>The level that the copy's save names after the stretch.</summary>
    public int LevelAfter { get; set; }

    /// <summary>Where it tapped after its run, or throughout if it had none: the ways on through a level's end.</summary>
    public IEnumerable<Vector2> TapsAfterRun() => Gestures.Where(gesture => gesture.Seconds > (Run?.End ?? float.MinValue))
        .Select(gesture => gesture.Input).OfType<InputEvent.PointerDown>().Select(down => down.Position);
}
