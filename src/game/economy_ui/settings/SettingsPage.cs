/*
 * Opens and closes the settings card and keeps the sound and haptic choices. OnCreate loads both
 * from the save, or from the remote first-run options, and every change goes through SetSound or
 * SetHaptics, which keep property, switch and save in step.
 */
using BrindlexSDK;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.Run.Sound;

namespace Yearmarch.Game.EconomyUi.Settings;

/// <summary>The page that slides in from the left, with the sound and haptic switches and the way to the privacy view.</summary>
public sealed class SettingsPage : Component
{
    /// <summary>
    /// A screen position, equal to minus half the card's width of 560. OpenOffset is a local
    /// position instead, so the two cannot be compared directly.
    /// </summary>
    public const float ClosedX = -280;
    private const float OpenOffset = -185;
    private const float PunchSeconds = 0.2f;
    private const string SoundKey = "SOUND";
    private const string HapticKey = "HAPTIC";

    /// <summary>The page together with the backdrop that closes it.</summary>
    public required Node panel;

    public required Widget settingsPage;
    public required Toggle soundBtn;
    public required Toggle hapticBtn;

    public bool isSoundOn { get; private set; }

    public bool isHapticOn { get; private set; }

    public void OpenSettings()
    {
        SoundManager.onButtonClick?.Invoke();
        panel.SetActive(true);
        // Stops a closing slide that is still running, so that two tweens do not pull the card in
        // opposite directions.
        settingsPage.Node.KillTweens();
        settingsPage.Node.LocalMoveX(OpenOffset, 0.25f);
    }

    public void CloseSettings()
    {
        Log.Info("Closed");
        settingsPage.Node.KillTweens();
        // Only X changes, so the card leaves at its current height. The panel is switched off at
        // the end, since doing it sooner would hide the slide.
        settingsPage.FlyTo(settingsPage.ScreenPosition with { X = ClosedX }, 0.35f).OnComplete(() => panel.SetActive(false));
    }

    /// <summary>Flips the sound switch, either way.</summary>
    public void DisableSound()
    {
        Log.Info(isSoundOn ? "setting soudn off" : "setting soudn on");
        SetSound(!isSoundOn);
        Punch(soundBtn.Node);
    }

    /// <summary>Flips the haptic switch, either way.</summary>
    public void DisableHaptics()
    {
        SetHaptics(!isHapticOn);
        Punch(hapticBtn.Node);
    }

    public void ShowPrivacy() => Brindlex.ShowSettingsView();

    protected override void OnCreate()
    {
        var firstRun = RemoteConfigData.I.settingsOptions;
        // The stored choice wins over the remote one. With neither, sound starts off and haptics
        // start on. The setter saves the result, so a first-run default is stored at once.
        SetSound(Store.Save.Get(SoundKey, firstRun?.isSoundEnabledOnStart ?? false));
        SetHaptics(Store.Save.Get(HapticKey, firstRun?.isHapticEnabledOnStart ?? true));
    }

    /// <summary>
    /// Grows the control by 0.2 and then returns it to exactly 1, whatever scale it started from,
    /// so repeated taps cannot leave it enlarged.
    /// </summary>
    private static void Punch(Node control) => Tween.Sequence(control)
        .Append(control.ScaleTo(control.LocalScale + new Vector3(0.2f), PunchSeconds))
        .Append(control.ScaleTo(1, PunchSeconds));

    private void SetSound(bool isOn)
    {
        isSoundOn = soundBtn.IsOn = isOn;
        Store.Save.Set(SoundKey, isOn);
    }

    private void SetHaptics(bool isOn)
    {
        isHapticOn = hapticBtn.IsOn = Device.Current.HapticsEnabled = isOn;
        Store.Save.Set(HapticKey, isOn);
    }
}
