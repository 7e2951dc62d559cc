/*
 * Turns static delegates, which game code can raise without a reference to the manager, into clips
 * played from its sound sources. OnStart subscribes one handler per delegate and OnDestroy removes
 * them. Most handlers go through Play, which asks only whether sound is on. Fire and hits go
 * through PlayInBurst, which also caps how many clips may start close together. OnUpdate gives
 * that room back over time, so the caps depend on the component being updated.
 */
using utility.singleton;
using Yearmarch.Services;
using Yearmarch.Services.AudioAdverts;

namespace Yearmarch.Game.Run.Sound;

/// <summary>Plays the clip of each cue that the game raises, while sound is on and no audio advert is playing.</summary>
public sealed class SoundManager : Singleton<SoundManager>
{
    private const string SoundKey = "SOUND";

    /// <summary>Seconds of game time after which a burst has room for one more clip.</summary>
    private const float BurstRecovery = 0.15f;

    /// <summary>
    /// These delegates are null while nothing is subscribed, so whoever raises one must allow for
    /// that.
    /// </summary>
    public static Action? onButtonClick;
    public static Action? onLevelWin;
    public static Action? onGate;
    public static Action? onCollectAlly;
    public static Action? onEnemyDeath;
    public static Action? onBarrelExplosion;

    /// <summary>Raised with true when the age went up.</summary>
    public static Action<bool>? onchangeAge;

    public static Action<WeaponSoundType>? onHit;
    public static Action? onFire;
    public static Action? onObstacleButton;

    public required SoundSource buttonClick;
    public required SoundSource levelWin;
    public required SoundSource gate;
    public required SoundSource upgradeAge;
    public required SoundSource downgradeAge;
    public required SoundSource collectAllySound;
    public required SoundSource fire;
    public required int maxFireSoundCount;
    public required int maxHitSoundCount;
    public required SoundSource arrowHit;
    public required SoundSource rifleHit;
    public required SoundSource shotgunHit;
    public required SoundSource laserHit;
    public required SoundSource enemyDeath;
    public required SoundSource barrelExplosion;
    public required SoundSource obstacleButton;

    /// <summary>
    /// Clips counted against each limit and not yet recovered. PlayInBurst raises a count and
    /// Recover lowers it, which keeps it between 0 and its limit.
    /// </summary>
    private int fireSoundIndex;
    private int hitSoundIndex;
    private float fireSoundTimer;
    private float hitSoundTimer;
    private bool isAudioAdPlaying;

    /// <summary>
    /// With nothing saved under SoundKey the fallback is false, so sound stays off until true is
    /// stored there.
    /// </summary>
    public bool IsSoundEnable() => Store.Save.Get(SoundKey, false) && !isAudioAdPlaying;

    /// <summary>Plays any source, unless the sound is off.</summary>
    public void Play(SoundSource source)
    {
        if (IsSoundEnable())
            source.Play();
    }

    public void PlayButtonClick() => Play(buttonClick);

    public void PlayLevelWin() => Play(levelWin);

    public void PlayGate() => Play(gate);

    public void PlayChangeAge(bool isUpgradeAge) => Play(isUpgradeAge ? upgradeAge : downgradeAge);

    public void PlayCollectAlly() => Play(collectAllySound);

    public void PlayObstacleButton() => Play(obstacleButton);

    public void PlayEnemyDeath() => Play(enemyDeath);

    public void PlayBarrelExplosion() => Play(barrelExplosion);

    public void PlayFire() => PlayInBurst(fire, ref fireSoundIndex, maxFireSoundCount);

    /// <summary>
    /// Hits of all weapon types share one count, so a burst of arrows also uses up the room for
    /// rifle hits.
    /// </summary>
    public void PlayHit(WeaponSoundType type) => PlayInBurst(HitSource(type), ref hitSoundIndex, maxHitSoundCount);

    protected override void OnStart()
    {
        // The delegates are static and outlive this object, so each subscription here needs its
        // match in OnDestroy. Without it a destroyed manager would stay referenced and go on
        // answering.
        onButtonClick += PlayButtonClick;
        onLevelWin += PlayLevelWin;
        onGate += PlayGate;
        onchangeAge += PlayChangeAge;
        onHit += PlayHit;
        onFire += PlayFire;
        onCollectAlly += PlayCollectAlly;
        onObstacleButton += PlayObstacleButton;
        onEnemyDeath += PlayEnemyDeath;
        onBarrelExplosion += PlayBarrelExplosion;
        OutsideServices.Current.AudioAdverts.PlaybackStarted += OnAudioAdPlaybackStarted;
        OutsideServices.Current.AudioAdverts.PlaybackCompleted += OnAudioAdPlaybackCompleted;
    }

    protected override void OnUpdate() => FireAndSoundCheck();

    protected override void OnDestroy()
    {
        onButtonClick -= PlayButtonClick;
        onLevelWin -= PlayLevelWin;
        onGate -= PlayGate;
        onchangeAge -= PlayChangeAge;
        onHit -= PlayHit;
        onFire -= PlayFire;
        onCollectAlly -= PlayCollectAlly;
        onObstacleButton -= PlayObstacleButton;
        onEnemyDeath -= PlayEnemyDeath;
        onBarrelExplosion -= PlayBarrelExplosion;
        OutsideServices.Current.AudioAdverts.PlaybackStarted -= OnAudioAdPlaybackStarted;
        OutsideServices.Current.AudioAdverts.PlaybackCompleted -= OnAudioAdPlaybackCompleted;
    }

    private void OnAudioAdPlaybackStarted() => isAudioAdPlaying = true;

    private void OnAudioAdPlaybackCompleted(AudioAdResult result) => isAudioAdPlaying = false;

    /// <summary>
    /// A clip over the limit is dropped, not queued for later. With a limit of 2, three shots in
    /// one frame play two clips, and the third is lost. While sound is off nothing is counted, so a
    /// burst starts with its room unspent.
    /// </summary>
    private void PlayInBurst(SoundSource? source, ref int played, int limit)
    {
        if (played >= limit || !IsSoundEnable())
            return;

        source?.Play();
        played++;
    }

    /// <summary>
    /// A type without a clip gives null, which PlayInBurst accepts and plays nothing for.
    /// </summary>
    private SoundSource? HitSource(WeaponSoundType type) => type switch
    {
        WeaponSoundType.Arrow => arrowHit,
        WeaponSoundType.Rifle => rifleHit,
        WeaponSoundType.Shotgun => shotgunHit,
        WeaponSoundType.Laser => laserHit,
        _ => null,
    };

    private void FireAndSoundCheck()
    {
        Recover(ref fireSoundIndex, ref fireSoundTimer);
        Recover(ref hitSoundIndex, ref hitSoundTimer);
    }

    /// <summary>
    /// Lowers a count by at most one per frame, however long the frame was. From a count of 2, one
    /// place is free after about 0.15 seconds and both after about 0.3. Later plays do not restart
    /// the timer.
    /// </summary>
    private static void Recover(ref int played, ref float timer)
    {
        // The timer rests at 0 while the count is 0, so idle time does not shorten the first wait
        // of the next burst.
        if (played == 0)
            return;

        timer += Time.Delta;
        if (timer >= BurstRecovery)
        {
            timer = 0;
            played--;
        }
    }
}
