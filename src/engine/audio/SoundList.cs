namespace Yearmarch.Engine.Audio;

/// <summary>What the sound sources asked for in the last frame, for a <see cref="Mixer"/> to carry out.</summary>
public sealed class SoundList
{
    private List<SoundCommand> finished = [];
    private List<SoundCommand> gathering = [];

    public static SoundList Current => GameHost.Current.Sounds;

    public IReadOnlyList<SoundCommand> Commands => finished;

    /// <summary>Holds every sound where it is.</summary>
    public bool IsPaused { get; set; }

    internal void Add(SoundCommand command) => gathering.Add(command);

    internal void EndFrame()
    {
        (finished, gathering) = (gathering, finished);
        gathering.Clear();
    }
}
