namespace Yearmarch.Playtest.Bench;

/// <summary>What one frame cost.</summary>
internal readonly record struct Frame(double Ms, long Bytes, int DrawCalls);
