namespace Yearmarch.Engine.Audio;

/// <summary>Plays one sound, equally loud wherever its node is. A loop ends with its source; a short clip rings out.</summary>
public sealed class SoundSource : Component
{
    public required Sound Sound { get; init; }

    public float Volume { get; set; } = 1;

    public bool Loops { get; init; }

    /// <summary>Starts the sound from its beginning.</summary>
    public void Play()
    {
        var variation = Sound.Recipe.PitchVariation;
        var pitch = MathF.Pow(2, Chance.Cosmetic.Range(-variation, variation) / 12);
        SoundList.Current.Add(new SoundCommand(Loops ? SoundAction.Loop : SoundAction.Play, Id, Sound, Volume, pitch));
    }

    public void Pause() => Ask(SoundAction.Pause);

    public void Resume() => Ask(SoundAction.Resume);

    public void Stop() => Ask(SoundAction.Stop);

    protected override void OnDisable()
    {
        if (Loops)
            Stop();
    }

    private void Ask(SoundAction action) => SoundList.Current.Add(new SoundCommand(action, Id, Sound));
}
