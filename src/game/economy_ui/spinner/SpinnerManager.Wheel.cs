/*
 * Plays the wheel's movements and swaps the wheel for the prize view. A spin hides the buttons,
 * turns the wheel just past the winning slot, lets it roll back and shows the prize; the buttons
 * return when the claim calls ShowWheel. GetFixedSpinIndex settles the result beforehand, so the
 * movement only acts it out. SetPositionsOfSpinnerParts has to run before the first spin, as it
 * places the slots and sets the starting angle.
 */
using BrindlexSDK;
using Managers;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.EconomyUi.DailyQuests;
using Yearmarch.Game.Run.Sound;

namespace Yearmarch.Game.EconomyUi.Spinner;

// The panel and its movements. Angles here are degrees against the clock.
public sealed partial class SpinnerManager
{
    /// <summary>A peg just leans on the pointer at this angle, so each spin ends on a near miss and rolls back.</summary>
    private const float StartAngle = 7.56f;

    private const float PegReach = 7.5f;
    private const float PointerSeconds = 0.1f;
    private const float PointerRestSeconds = 0.3f;

    public required Node spinnerPanel;
    public required Image spinnerPanelBackground;

    /// <summary>The rim.</summary>
    public required Widget spinnerBackground;

    public required Widget spinnerRect;
    public required Widget spinnerPointRect;
    public required Widget shineRect;
    public required Button spinButton;
    public required Button noThanksButton;
    public required Widget claimPanel;
    public required Image claimImage;
    public required Label claimText;
    public required Label claimHeaderText;
    public required SoundSource tickSound;

    public int rotateCount = 5;
    public Ease spinAnimationCurve = Ease.OutCubic;
    public Ease spinEndnimationCurve = Ease.InOutSine;
    public Ease spinPointEndnimationCurve = Ease.OutBack;
    public float spinDuration = 4.2f;
    public float spinEndDuration = 0.7f;
    public float lastRotateAmount = -26;
    public float spinnerPointRotateAmount = -28;

    private Tween? spinPointSequence;
    private float spinTimer;
    private bool isPointerPushed;

    /// <summary>
    /// A division of whole numbers that needs at least one slot; 8 slots give 45. The layout's step
    /// is a float division, and the two agree for counts that divide 360.
    /// </summary>
    private float SlotAngle => 360 / spinnerPartProperties.Count;

    /// <summary>
    /// May grow past 360. The minus turns the wheel against the clock while the slots are numbered
    /// clockwise, so the middle of slot i meets the pointer at (i + 0.5) * SlotAngle.
    /// </summary>
    private float WheelAngle
    {
        get;
        set => spinnerRect.Turned(-(field = value));
    }

    public void SetPositionsOfSpinnerParts()
    {
        foreach (var (slot, part) in spinnerPartProperties.Index())
            part.spinnerPartParentRect.Turned((slot + 0.5f) * SlotAngle);
        WheelAngle = StartAngle;
    }

    public void OpenSpinnerButton()
    {
        spinnerPanel.SetActive(true);
        spinnerPanelBackground.Faded(0).FadeTo(1, 0.2f);
        Pop(spinnerBackground.Node);
        Pop(spinnerRect.Node);
        // A full turn, so the wheel ends where it stood.
        TurnWheel(WheelAngle + 360, 0.25f);
        StartGlowing();
        Brindlex.Event("SpinnerUIButton_clicked", LevelManager.levelCount);
    }

    public void NoThanksButton() => spinnerPanel.SetActive(false);

    public void SpinButton() => StartRoutine(Spin());

    public IEnumerator<Wait> Spin()
    {
        DailyQuestSaveManager.I.SaveDailyStat(DailyQuestType.SpinWheel, 1, true);
        SetButtonsActive(false);
        spinTimer = 0;
        // The last spin left the angle several turns up. Unless it is reduced, the next end could
        // lie below it and the wheel would turn backwards.
        WheelAngle %= 360;
        // Ends just inside the slot after the winner. With 8 slots and winner 2 that is 1800 +
        // 7.56 + 135 = 1942.56; the roll back of 26 gives 1916.56, or 116.56 within the turn,
        // inside slot 2's 90 to 135.
        var end = (rotateCount * 360) + StartAngle + ((GetFixedSpinIndex() + 1) * SlotAngle);
        Tween.Over(spinnerRect, WheelAngle, end, spinDuration, TurnPastPointer).Eased(spinAnimationCurve);
        yield return Wait.Seconds(spinDuration);

        TurnWheel(end + lastRotateAmount, spinEndDuration).Eased(spinEndnimationCurve);
        TurnPointer(isPushed: false, spinEndDuration).Eased(spinPointEndnimationCurve);
        yield return Wait.Seconds(spinEndDuration + 1);

        ShowClaimPanel(ItemIn(GetFixedSpinIndex()));
    }

    private static void Pop(Node node) => Tween.Sequence(node).Append(node.ScaleTo(1.2f, 0.25f)).Append(node.ScaleTo(1, 0.15f));

    private void StartGlowing()
    {
        var glow = shineRect.Node;
        // The glow below repeats forever, so without this each opening would add another one to
        // the same node.
        glow.KillTweens();
        shineRect.Scaled(1).Faded(0).FadeTo(1, 0.25f);
        Tween.Sequence(glow)
            .Append(glow.ScaleTo(1.5f, 5).Eased(Ease.Linear)).Join(shineRect.FadeTo(0, 5).Eased(Ease.Linear))
            .Append(glow.ScaleTo(1, 3).Eased(Ease.Linear)).Join(shineRect.FadeTo(1, 3).Eased(Ease.Linear))
            .Delayed(0.5f).Forever();
    }

    /// <summary>
    /// Moves the wheel without ticks or pushes on the pointer, for the opening turn and the roll
    /// back.
    /// </summary>
    private Tween TurnWheel(float end, float seconds) =>
        Tween.Over(spinnerRect, WheelAngle, end, seconds, angle => WheelAngle = angle);

    private void TurnPastPointer(float angle)
    {
        // A fast wheel carries a peg past the pointer between two frames.
        var hasPegArrived = (int)(angle / SlotAngle) != (int)(WheelAngle / SlotAngle);
        // Set only after the test above, which needs the previous angle: with 8 slots, going from
        // 88 to 93 takes the quotient from 1 to 2, so a peg has arrived.
        WheelAngle = angle;
        spinTimer += Time.Delta;
        if (hasPegArrived && SoundManager.I.IsSoundEnable())
            tickSound.Play();

        var isPushed = hasPegArrived || angle % SlotAngle <= PegReach;
        // In the last 0.3 seconds the pointer may be pushed but not released. The spin stops 7.56
        // degrees past a peg, just beyond its reach of 7.5, and the pointer must stay pushed until
        // Spin lets it go with the roll back.
        if (isPushed != isPointerPushed && (isPushed || spinTimer < spinDuration - PointerRestSeconds))
            TurnPointer(isPushed, PointerSeconds);
    }

    private Tween TurnPointer(bool isPushed, float seconds)
    {
        isPointerPushed = isPushed;
        // Two tweens at once would pull the pointer to different angles.
        spinPointSequence?.Kill();
        var angle = new Vector3(0, 0, isPushed ? -spinnerPointRotateAmount : 0);
        return spinPointSequence = spinnerPointRect.Node.LocalRotateTo(angle, seconds);
    }

    private void ShowClaimPanel(SpinnerItemProperties item)
    {
        SetWheelActive(false);
        claimImage.Sprite = GetRewardImage(item.type);
        claimHeaderText.Text = GetRewardHeaderText(item.type);
        claimText.Text = GetRewardAmountText(item.type, item.value);
        SoundManager.onCollectAlly?.Invoke();

        var picture = claimImage.Scaled(0).Node;
        // Ends the endless pulse left on the picture by an earlier claim.
        picture.KillTweens();
        Tween.Sequence(picture).Append(picture.ScaleTo(1.3f, 0.4f)).Append(picture.ScaleTo(1, 0.3f));
        // Delayed by 1 second so that the pop above, 0.4 + 0.3 seconds, is over first.
        picture.ScaleTo(1.15f, 3).Delayed(1).Forever(LoopType.Yoyo);
    }

    private void ShowWheel()
    {
        SetWheelActive(true);
        SetButtonsActive(true);
    }

    private void SetWheelActive(bool isActive)
    {
        spinnerRect.SetActive(isActive);
        spinnerBackground.SetActive(isActive);
        spinnerPointRect.SetActive(isActive);
        claimPanel.SetActive(!isActive);
    }

    private void SetButtonsActive(bool isActive)
    {
        spinButton.SetActive(isActive);
        noThanksButton.SetActive(isActive);
    }
}
