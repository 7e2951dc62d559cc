using System.Runtime.InteropServices;

namespace Yearmarch.Engine.Audio;

/// <summary>Carries out sound lists and mixes what plays into mono samples. It may be read from another thread.</summary>
public sealed class Mixer
{
    private const int MaxVoices = 24;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = new(2 * MaxVoices);
    private readonly Limiter limiter = new();
    private bool isPaused;

    public void Apply(SoundList list)
    {
        isPaused = list.IsPaused;
        for (var i = 0; i < list.Commands.Count; i++)
            Apply(list.Commands[i]);
    }

    /// <summary>Fills the buffer with the next samples, each between -1 and 1.</summary>
    public void Read(Span<float> buffer)
    {
        buffer.Clear();
        lock (gate)
        {
            foreach (ref var voice in CollectionsMarshal.AsSpan(voices))
                voice.AddTo(buffer, isPaused);
            voices.RemoveAll(static voice => voice.IsOver);
        }

        limiter.Apply(buffer);
    }

    private void Apply(SoundCommand command)
    {
        if (command.Action is SoundAction.Play or SoundAction.Loop)
            Start(new Voice(command));
        else
            Control(command);
    }

    private void Start(Voice voice)
    {
        var sound = voice.Command.Sound;
        lock (gate)
        {
            MakeRoom(sound, sound.Recipe.MaxVoices);
            MakeRoom(null, MaxVoices);
            voices.Add(voice);
        }
    }

    /// <summary>Stops the oldest voices of one sound, or of any that is no loop, until one more fits the limit.</summary>
    private void MakeRoom(Sound? sound, int limit)
    {
        var playing = CollectionsMarshal.AsSpan(voices);
        for (var i = playing.Length - 1; i >= 0; i--)
        {
            ref var voice = ref playing[i];
            var counts = sound is null ? voice.Command.Action != SoundAction.Loop : voice.Command.Sound == sound;
            if (counts && !voice.IsStopped && --limit <= 0)
                voice.IsStopped = true;
        }
    }

    private void Control(SoundCommand command)
    {
        lock (gate)
        {
            foreach (ref var voice in CollectionsMarshal.AsSpan(voices))
            {
                if (voice.Command.SourceId != command.SourceId)
                    continue;

                voice.IsPaused = command.Action == SoundAction.Pause;
                voice.IsStopped |= command.Action == SoundAction.Stop;
            }
        }
    }
}
