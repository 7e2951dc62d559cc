/*
 * Dims the screen and points a moving hand and a spreading circle at one button. StartAnimation
 * enters Started and points at once, or after the button has flown in. A click leads to
 * StopAnimation, which ends the loops, raises onButtonClicked and enters Finished, at once or when
 * the dimming has faded. While Started, the widget follows the button on screen, so hand and
 * circle need just their offsets from it.
 */
using static Yearmarch.Engine.Ui.UiKit;

namespace Tessmark.Onboarding;

/// <summary>Points at a button, over a dimmed screen, until the button is clicked.</summary>
public sealed class OnboardingHand : Widget
{
    private const float DimAlpha = 0.7f;
    private const float CircleSeconds = 1.2f;

    public required Button targetButton;
    public Node? gameObjectToBeActivated;

    /// <summary>Where the button flies in from.</summary>
    public Widget? spawnPos;

    public Image? transparentBG;
    public required Widget handRect;
    public required Image circleImage;
    public float shakeDuration = 0.8f, shakeScale = 1.2f;
    public float backgroundAppearDuration = 1, backgroundDisappearDuration = 1;
    public float moveButtonStartDelay = 0.5f, moveButtonDuration = 0.8f;
    public float handMoveXPosition = -58, handMoveYPosition = 110;
    public bool handAnimationShouldStopImmediately;
    public bool useTransparentBG;

    private OnboardingHandState state;
    private Tween? handMoveSequence, circleSequence;
    private Vector2? handRestPosition;
    /// <summary>
    /// Tells a fly-in that is still running that the click has come, so that Point does nothing
    /// when the flight ends.
    /// </summary>
    private bool stopAnimation;

    public event Action? onButtonClicked;

    public event Action<OnboardingHandState>? onStateChanged;

    /// <summary>
    /// Null when the dimming is not in use, which makes the calls on it fall away.
    /// </summary>
    private Image? Dimming => useTransparentBG ? transparentBG : null;

    /// <summary>A hand that reaches for the button, and lifts the dimming the moment that it is clicked.</summary>
    /// <param name="fromAbove">For a button low on the screen, where the hand would reach up from under a banner advert.</param>
    public static OnboardingHand PointingAt(Button target, Image dimming, bool fromAbove = false)
    {
        // From below, the hand moves 64 left and 80 up to the button, from (130, 190) to (66,
        // 110). From above, it moves 80 left and 80 down.
        var (rest, reach) = fromAbove
            ? (new Vector2(180, -190), new Vector2(100, -110))
            : (new Vector2(130, 190), new Vector2(66, 110));
        var circle = Box(BoxStyles.Frame(Color.White, BoxSprite.Round)).Sized(150, 150).Hidden();
        var hand = Icon("hand", 190).Named("Tutorial hand").Turned(fromAbove ? 200 : -20).At(rest.X, rest.Y).Hidden();
        var pointer = new OnboardingHand
        {
            targetButton = target,
            transparentBG = dimming,
            useTransparentBG = true,
            handRect = hand,
            circleImage = circle,
            handMoveXPosition = reach.X,
            handMoveYPosition = reach.Y,
            handAnimationShouldStopImmediately = true,
        };
        return Make("Pointer", pointer, circle, hand);
    }

    public bool IsState(OnboardingHandState s) => state == s;

    public bool IsStateNot(OnboardingHandState s) => state != s;

    /// <param name="moveButton">Whether the button flies in before the pointing starts.</param>
    public void StartAnimation(bool moveButton)
    {
        SetState(OnboardingHandState.Started);
        stopAnimation = false;
        Dimming?.SetActive(true);
        Dimming?.FadeTo(DimAlpha, backgroundAppearDuration);
        targetButton.SetActive(true);
        gameObjectToBeActivated?.SetActive(true);
        if (moveButton)
            FlyButtonIn().OnComplete(Point);
        else
            Point();
    }

    /// <summary>
    /// Listeners of onButtonClicked run while the state is still Started. Code that needs the
    /// dimming gone should wait for Finished.
    /// </summary>
    public void StopAnimation()
    {
        stopAnimation = true;
        Log.Info("Stopping TutorialButtonAnimation");
        StopLoops();
        onButtonClicked?.Invoke();

        // Ends a fade-in that is still running, which would otherwise work against the fade-out.
        transparentBG?.Node.KillTweens();
        if (!handAnimationShouldStopImmediately && Dimming is { } dimming)
            dimming.FadeTo(0, backgroundDisappearDuration).OnComplete(Finish);
        else
            Finish();
    }

    /// <summary>
    /// Listens from the start, not just while pointing: a click before StartAnimation also raises
    /// onButtonClicked and ends in Finished.
    /// </summary>
    protected override void OnStart() => targetButton.Clicked += StopAnimation;

    // A button in a column has no place until it is shown, and moves when its neighbours come and go.
    protected override void OnLateUpdate()
    {
        if (state == OnboardingHandState.Started)
            ScreenPosition = targetButton.ScreenPosition;
    }

    protected override void OnDestroy() => targetButton.Clicked -= StopAnimation;

    /// <summary>
    /// Home is read before the button is moved, or it would be lost. By default the pointing begins
    /// after 0.5 + 0.8 + 0.8 = 2.1 seconds. Without a spawnPos the button stays in place and just
    /// gives its punch.
    /// </summary>
    private Sequence FlyButtonIn()
    {
        var home = targetButton.Offset;
        targetButton.ScreenPosition = (spawnPos ?? targetButton).ScreenPosition;
        return Tween.Sequence(this)
            .AppendInterval(moveButtonStartDelay)
            .Append(targetButton.Node.PunchScale(new Vector3(shakeScale), shakeDuration, vibrato: 2, elasticity: 0.2f))
            .Append(targetButton.OffsetTo(home, moveButtonDuration));
    }

    private void Point()
    {
        // Clears the loops of an earlier start, so that two do not pull at the same hand.
        StopLoops();
        if (stopAnimation)
            return;

        // The first call keeps the offset from the layout. Later calls return the hand to it,
        // since a killed loop leaves the hand partway.
        handRect.Offset = handRestPosition ??= handRect.Offset;
        handRect.SetActive(true);
        handMoveSequence = handRect.OffsetTo(new Vector2(handMoveXPosition, handMoveYPosition), 0.6f).Forever(LoopType.Yoyo);
        // The circle's 1.2 seconds match the hand's way there and back, 2 × 0.6. Change them
        // together to keep the two in step.
        circleSequence = Tween.Over(this, 0, 1, CircleSeconds, ShowCircle).Delayed(CircleSeconds).Forever();
    }

    /// <summary>
    /// Halfway, at 0.5, the circle has 1.6 times its size and half its opacity.
    /// </summary>
    private void ShowCircle(float progress) =>
        circleImage.Scaled(float.Lerp(1, 2.2f, progress)).Faded(1 - progress).SetActive(true);

    private void StopLoops()
    {
        handMoveSequence?.Kill();
        circleSequence?.Kill();
        handRect.SetActive(false);
        circleImage.SetActive(false);
    }

    private void Finish()
    {
        transparentBG?.Faded(0).Hidden();
        SetState(OnboardingHandState.Finished);
    }

    private void SetState(OnboardingHandState next)
    {
        // Stored before the event, so a listener that calls IsState sees the new state.
        state = next;
        onStateChanged?.Invoke(next);
    }
}
