namespace Yearmarch.Playtest.Tour;

/// <summary>An input, and when it came: seconds after the first of its script.</summary>
internal readonly record struct Gesture(float Seconds, InputEvent Input);
