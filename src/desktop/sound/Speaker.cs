using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Yearmarch.Desktop.Sound;

/// <summary>
/// Feeds a mixer to the default sound device, from the device's own thread so that a slow frame does not crackle.
/// </summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int ChunkLength = 512;

    private readonly Mixer mixer = new();
    private GCHandle mixerHandle;
    private SDL_AudioStream* stream;

    /// <summary>Opens the device; without one the speaker stays silent.</summary>
    public Speaker()
    {
        AlsaMessages.Silence();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return;

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Engine.Audio.Sound.SampleRate };
        mixerHandle = GCHandle.Alloc(mixer);
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixerHandle));
        SetPaused(false);
    }

    /// <summary>Carries out a frame's sound list.</summary>
    public void Play(SoundList sounds)
    {
        if (stream is not null)
            mixer.Apply(sounds);
    }

    /// <summary>Holds all sound, for the time that the game is in the background.</summary>
    public void SetPaused(bool isPaused)
    {
        if (stream is not null)
            _ = isPaused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        stream = null;
        if (mixerHandle.IsAllocated)
            mixerHandle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int bytesNeeded, int totalBytes)
    {
        if (GCHandle.FromIntPtr(handle).Target is not Mixer mixer)
            return;

        var chunk = stackalloc float[ChunkLength];
        for (; bytesNeeded > 0; bytesNeeded -= ChunkLength * sizeof(float))
        {
            mixer.Read(new Span<float>(chunk, ChunkLength));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkLength * sizeof(float));
        }
    }
}
