namespace Yearmarch.Playtest.Tour;

/// <summary>What the tour cannot go on after, as a tool that hangs or a game that ends; the message names it.</summary>
internal sealed class TourException(string message) : Exception(message);
