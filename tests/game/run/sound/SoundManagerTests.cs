/*
 * Fires the game's sound cues and compares the clips that reach the host with the expected names.
 * The constructor makes sure that a SoundManager exists and that sound is on, since the cues are
 * delegates that need a subscriber to be heard. Hear does the listening: it invokes a cue, steps
 * one frame and reads the names from the host's commands.
 */
using Yearmarch.Game.LevelObjects.Blockers;
using Yearmarch.Game.Run.Sound;
using Yearmarch.Services;

namespace Yearmarch.Game.Tests.Run.Sound;

public sealed class SoundManagerTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly SoundManager manager;

    public SoundManagerTests()
    {
        manager = Scene.Find<SoundManager>() ?? SoundTemplates.Manager.Instantiate();
        Store.Save.Set("SOUND", true);
        game.Step();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void EachCuePlaysItsOwnClip()
    {
        (Action? Cue, string Clip)[] cues =
        [
            (SoundManager.onButtonClick, "button_click"),
            (SoundManager.onLevelWin, "level_win"),
            (SoundManager.onGate, "gate"),
            (SoundManager.onCollectAlly, "collect_ally"),
            (SoundManager.onEnemyDeath, "enemy_death"),
            (SoundManager.onBarrelExplosion, "barrel_explosion"),
            (SoundManager.onObstacleButton, "obstacle_button"),
            (SoundManager.onFire, "fire"),
            (() => SoundManager.onchangeAge?.Invoke(true), "upgrade_age"),
            (() => SoundManager.onchangeAge?.Invoke(false), "downgrade_age"),
            (() => SoundManager.onHit?.Invoke(WeaponSoundType.Arrow), "arrow_hit"),
            (() => SoundManager.onHit?.Invoke(WeaponSoundType.Laser), "laser_hit"),
        ];
        // A cue without a subscriber is null and yields an empty list, so it fails here too.
        Assert.All(cues, cue => Assert.Equal([cue.Clip], Hear(cue.Cue)));
    }

    [Fact]
    public void ABurstOfShotsIsCutShortAndRecoversOneClipAtATime()
    {
        manager.maxFireSoundCount = 3;
        Store.Save.Delete("SOUND");
        // Muted shots must not use up the limit, because the next burst still gets its full three.
        Assert.Empty(Hear(SoundManager.onFire, times: 5));

        Store.Save.Set("SOUND", true);
        Assert.Equal(3, Hear(SoundManager.onFire, times: 5).Length);
        // After the burst nothing has recovered at 0.1 seconds, and by about 0.15 one clip is free
        // again, so five more shots sound once.
        game.Run(0.1f);
        Assert.Empty(Hear(SoundManager.onFire, times: 5));
        game.Run(0.05f);
        Assert.Single(Hear(SoundManager.onFire, times: 5));
    }

    [Fact]
    public void CuesAreSilentDuringAnAudioAdvert()
    {
        var adverts = OutsideServices.Current.AudioAdverts;
        adverts.Activate();
        adverts.RequestAndPlay(default);
        game.RunUntil(() => adverts.IsPlaying);
        // Looks for the clip's name alone, so other sounds in the same frame do not matter.
        Assert.DoesNotContain("gate", Hear(SoundManager.onGate));

        game.RunUntil(() => !adverts.IsPlaying);
        Assert.Equal(["gate"], Hear(SoundManager.onGate));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABreakingPlatformObeysTheSoundSetting(bool isOn)
    {
        Store.Save.Set("SOUND", isOn);
        var platform = BlockerTemplates.Platform.Instantiate();

        Assert.Equal(isOn, Hear(platform.BreakPlatform).Contains("crumble"));
    }

    private string[] Hear(Action? cue, int times = 1)
    {
        for (var i = 0; i < times; i++)
            cue?.Invoke();
        game.Step();
        // Exact comparisons rely on the commands holding just the latest frame's sounds.
        return [.. game.Host.Sounds.Commands.Select(command => command.Sound.Name)];
    }
}
