namespace Yearmarch.Engine.Audio;

/// <summary>What a source asks of the mixer.</summary>
public enum SoundAction
{
    Play,
    Loop,
    Pause,
    Resume,
    Stop,
}
