/*
 * Checks the sound that reaches the listener, sample by sample. Sources are played through the
 * host's sounds, and Listen steps the host, hands its sounds to the mixer and reads one frame of
 * samples per step. The tests then judge the peak of what was heard, leaving out the first frame
 * where a sound may still be fading.
 */
namespace Yearmarch.Engine.Tests.Audio;

public sealed class MixerTests : IDisposable
{
    private const int Frame = Sound.SampleRate / 60;

    private readonly TestHost host = new();
    private readonly Mixer mixer = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void EveryRecipeIsHeardAtItsVolumeAndEndsInSilence()
    {
        var files = Assets.Files("sounds");
        Assert.NotEmpty(files);
        Assert.All(files, file =>
        {
            var sound = Sound.Named(Path.GetFileNameWithoutExtension(file));
            AddSource(sound).Play();
            // A fifth longer than the sound plus two frames, so that the silence checked below
            // comes after its end: one second gives 74 frames.
            var heard = Listen((int)(sound.Duration * 60 * 1.2f) + 2);
            Assert.InRange(Peak(heard), 0.8f * sound.Recipe.Volume, sound.Recipe.Volume + 0.001f);
            Assert.InRange(Peak(sound.Samples[^20..]), 0, 0.005f);
            Assert.Equal(0, Peak(Listen(1)));
        });
    }

    [Fact]
    public void AHailOfLoudSoundsNeitherClipsNorClicks()
    {
        var source = AddSource(Hum(volume: 1, maxVoices: 100, pitchVariation: 2));
        List<float> heard = [];
        for (var frame = 0; frame < 60; frame++)
        {
            for (var shot = 0; shot < 200; shot++)
                source.Play();
            heard.AddRange(Listen(1));
        }

        // The lower bound keeps a mixer that merely mutes the hail from passing.
        Assert.InRange(Peak(heard), 0.5f, 0.9f);
        // Pairing each sample with the next gives the jumps between them; a click would be a large
        // one.
        Assert.InRange(Peak(heard.Zip(heard.Skip(1), (a, b) => b - a)), 0, 0.1f);
    }

    [Fact]
    public void ASoundIsHeardNoMoreOftenAtOnceThanItsRecipeAllows()
    {
        var source = AddSource(Hum(volume: 0.1f, maxVoices: 3));
        for (var shot = 0; shot < 8; shot++)
            source.Play();
        // Three voices of 0.1 that start together add up to 0.3, where all eight shots would reach
        // 0.8.
        Assert.Equal(0.3f, Peak(Listen(10)), 0.01f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APausedSoundGoesOnWhereItWas(bool pauseAll)
    {
        var source = AddSource(Hum(volume: 0.5f));
        source.Play();
        var before = Peak(Listen(20)[^Frame..]);

        host.Host.Sounds.IsPaused = pauseAll;
        if (!pauseAll)
            source.Pause();
        // The pause outlasts the one-second hum, so a sound that ran on unheard would have nothing
        // left to resume.
        Assert.Equal(0, Peak(Listen(120)[Frame..]));

        host.Host.Sounds.IsPaused = false;
        source.Resume();
        Assert.InRange(Peak(Listen(2)), 0.85f * before, before);
    }

    [Fact]
    public void ALoopGoesOnUntilItsSourceIsDestroyed()
    {
        var source = new Node("radio").Add(new SoundSource { Sound = Hum(volume: 0.5f), Loops = true });
        source.Play();
        // Twice the hum's length, after which just a loop can still be heard.
        Listen(120);
        Assert.InRange(Peak(Listen(10)), 0.4f, 0.5f);

        source.Node.Destroy();
        Assert.Equal(0, Peak(Listen(60)[Frame..]));
    }

    private static Sound Hum(float volume, int maxVoices = 1, float pitchVariation = 0) => new("hum", new SoundRecipe
    {
        Volume = volume,
        MaxVoices = maxVoices,
        PitchVariation = pitchVariation,
        Layers = [new SoundLayer { Wave = Wave.Sine, Pitch = 200, Length = 1 }],
    });

    private static SoundSource AddSource(Sound sound) => new Node("source").Add(new SoundSource { Sound = sound });

    private static float Peak(IEnumerable<float> samples) => samples.Max(MathF.Abs);

    private float[] Listen(int frames)
    {
        var heard = new float[frames * Frame];
        for (var frame = 0; frame < frames; frame++)
        {
            // The order matters: the step updates the sources, Apply passes their state to the
            // mixer, and Read then renders it.
            host.Step();
            mixer.Apply(host.Host.Sounds);
            mixer.Read(heard.AsSpan(frame * Frame, Frame));
        }

        return heard;
    }
}
