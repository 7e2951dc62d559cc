namespace Yearmarch.Playtest.Tour;

/// <summary>An input, and when it came: seconds after the first of its script.</summary>
/// <param name="Expects">For a tap, the first event that followed it in the copy, by which the window shows it took it.</param>
internal readonly record struct Gesture(float Seconds, InputEvent Input, string? Expects = null);
