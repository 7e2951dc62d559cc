namespace Yearmarch.Engine.Audio;

/// <summary>One entry of a frame's sound list. <paramref name="Pitch"/> is a factor on the speed of playing.</summary>
public readonly record struct SoundCommand(SoundAction Action, int SourceId, Sound Sound, float Volume = 1, float Pitch = 1);
