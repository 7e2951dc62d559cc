/*
 * Offers a rewarded audio advert at the start of a run. Build hangs the component on the group
 * around the hidden button, so hiding the button neither disables the component nor drops its
 * LevelStarted subscription. When a level starts and the remote switch, the kind of level and the
 * schedule all allow it, a routine shows the button and counts down. A tap and the end of the
 * count both go through OnAudioAdButtonClicked.
 */
using AdIntegration;
using Managers;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.EconomyUi.EventLevels;
using Yearmarch.Game.LevelGeneration.Building;
using Yearmarch.Game.LevelObjects.LevelEnd;
using Yearmarch.Game.Run.Flow;
using Yearmarch.Services.AudioAdverts;
using static Yearmarch.Engine.Ui.UiKit;

namespace Yearmarch.Game.EconomyUi.StartScreen;

/// <summary>Counts down to a rewarded audio advert as a run starts; a tap plays it at once. It ends with its scene.</summary>
public sealed class AudioAdButton : Component
{
    public required Button _audioAdButton;
    public required Label _audioAdButtonCounterText;
    public required Label _audioAdButtonInfoText;

    private static bool IsOrdinaryLevel =>
        !EventLevelManager.isEventLevelActive && !LevelGenerationManager.IsBonusLevel && !LevelEndEnemyManager.I.isBossLevel;

    public static Widget Build()
    {
        Button button = ChunkyButton("Audio advert", Palette.Advert,
            Icon("headphones", 92).At(Anchor.TopLeft, 18, 8),
            Text("", 50).Wide(170).At(Anchor.TopRight, -14, 22).As(out Label counter),
            Text("", 36).Wide(-24).At(Anchor.Bottom, 0, -6).As(out Label info));

        var offer = new AudioAdButton
        {
            _audioAdButton = button,
            _audioAdButtonCounterText = counter,
            _audioAdButtonInfoText = info,
        };
        button.OnClick(offer.OnAudioAdButtonClicked);
        return Group("Audio advert offer", button.Sized(0, 0).Moving(Motion.SpringIn).Hidden()).Sized(310, 180).With(offer);
    }

    public void OnAudioAdButtonClicked()
    {
        _audioAdButton.SetActive(false);
        // Ends the countdown after a tap; left running, it would reach zero and ask for a second
        // advert.
        StopAllRoutines();
        AdManager.I.PlayAudioAd(AdFormat.Rewarded);
    }

    protected override void OnEnable() => GameControl.LevelStarted += OnLevelStarted;

    protected override void OnDisable() => GameControl.LevelStarted -= OnLevelStarted;

    /// <summary>Unlike the other schedules, this one also reaches back before its first level.</summary>
    private static bool IsDue()
    {
        // Widened before the subtraction, so that extreme level or remote values cannot overflow
        // an int.
        long distance = (long)LevelManager.levelCount - RemoteConfigData.AudioAdInitialLevel;
        int frequency = RemoteConfigData.AudioAdFrequencyLevel;
        bool isAnyLeft = SessionManager.watchedAudioAdCount < RemoteConfigData.AudioAdSessionCount;
        // With a first level of 5 and a frequency of 3, levels 5, 8 and 11 are due, and so is 2,
        // since -3 % 3 is 0. The first level itself passes whatever the frequency and the session
        // limit say. A frequency of 0 leaves only that level, and testing it first keeps the
        // remainder from dividing by zero.
        return distance == 0 || (frequency != 0 && distance % frequency == 0 && isAnyLeft);
    }

    private void OnLevelStarted()
    {
        if (RemoteConfigData.IsAudioAdEnabled && IsOrdinaryLevel && IsDue())
            StartRoutine(CountDown());
    }

    private IEnumerator<Wait> CountDown()
    {
        var reward = RemoteConfigData.I.AudioAdRewardOptions;
        _audioAdButtonInfoText.Text = $"+{reward.amount} {(reward.type == 0 ? "Manpower" : "Years")}";
        _audioAdButton.SetActive(true);
        // A start time of 5 shows 00:05 down to 00:01, one second each, and then plays; zero or
        // less skips the loop and plays at once.
        for (int seconds = RemoteConfigData.AudioAdStartTime; seconds > 0; seconds--)
        {
            Log.Info($"{seconds}");
            _audioAdButtonCounterText.Text = Countdown(seconds);
            yield return Wait.Seconds(1);
        }

        OnAudioAdButtonClicked();
    }

    /// <summary>Minutes and seconds, each of two digits or more: past an hour the minutes go on counting.</summary>
    private static string Countdown(int seconds) => $"{seconds / 60:00}:{seconds % 60:00}";
}
