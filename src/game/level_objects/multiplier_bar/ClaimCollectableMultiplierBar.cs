using Managers;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.EconomyUi.EventLevels;
using Yearmarch.Game.EconomyUi.Wallet;
using Yearmarch.Game.LevelGeneration.Building;
using Yearmarch.Game.LevelObjects.MultiplierBar;
using static Yearmarch.Engine.Ui.UiKit;

namespace Tessmark.CollectableMultiplierBar;

/// <summary>A cursor sweeps over multipliers; a video pays the level's money times the one that the click caught.</summary>
public class ClaimCollectableMultiplierBar : Component
{
    private const float SweepSeconds = 1.8f;
    private const float IconSpread = 200;

    public required MultiplierBarView view;
    public required Score score;
    public float cursorSpeed = 1;

    /// <summary>The amount to multiply; at a level's end it follows the money earned.</summary>
    public float noThanksReward = 10;

    public float buttonAppearDelay = 1.5f;
    public Color multiplierTextHighlightColor = Color.Hex(0xFFF3A0);
    public string claimButtonText = "Claim";

    private readonly Dictionary<Label, LabelPulse> pulses = [];
    private Phase phase;
    private float sweep;

    private enum Phase
    {
        Sweeping,

        /// <summary>The multiplier is fixed while the video runs.</summary>
        Stopped,

        /// <summary>Claimed or declined: nothing more can be chosen.</summary>
        Settled,
    }

    public float barMultiplierValue { get; set; }

    public int totalReward { get; set; }

    /// <summary>Starts the sweep from the left end, with both choices open.</summary>
    public void PlayCursorAnim()
    {
        sweep = 0;
        SetPhase(Phase.Sweeping);
    }

    public void StopCursorAnimator()
    {
        if (phase != Phase.Sweeping)
            return;

        ShowReward();
        SetPhase(Phase.Stopped);
    }

    /// <summary>Sweeps on after a video that was not watched to its end.</summary>
    public void ResumeCursor()
    {
        if (phase == Phase.Stopped)
            SetPhase(Phase.Sweeping);
    }

    public void AddReward()
    {
        if (phase == Phase.Settled)
            return;

        StopCursorAnimator();
        SetPhase(Phase.Settled);
        StartRoutine(RewardRoutine());
    }

    public void SetNoThanksButton() => view.DeclineButton.SetActive(true);

    public void SetBarTexts()
    {
        for (int k = 1; k <= view.Segments.Count; k++)
        {
            foreach (var label in view.Segments[^k].valueTexts)
                label.Text = GetCursorDataMultiplier(k);
        }
    }

    /// <summary>The text of a segment, counted from 1 at the ends of the bar.</summary>
    public string GetCursorDataMultiplier(int cursorDataIndex) => $"{view.Segments[^cursorDataIndex].multiplierValue}x";

    /// <summary>Takes the multiplier under the cursor and lights its label.</summary>
    public void CalculateMultiplierValue()
    {
        float x = view.Cursor.Offset.X;
        int index = 0;
        while (index < view.Segments.Count - 1 && view.Segments[index].maxDistance < MathF.Abs(x))
            index++;

        barMultiplierValue = view.Segments[index].multiplierValue;
        Highlight(view.Segments[index].valueTexts[x <= 0 ? 0 : ^1]);
    }

    // Hiding the bar ends the wait, so each showing starts it anew: the way out must always come.
    protected override void OnEnable() => After(buttonAppearDelay, SetNoThanksButton);

    protected override void OnStart()
    {
        view.DeclineButton.OnClick(() => SetPhase(Phase.Settled));
        foreach (var segment in view.Segments)
            segment.GetMultiplierValue();
        SetBarTexts();
        PlayCursorAnim();
    }

    protected override void OnLateUpdate()
    {
        // A cursor that stands still still lights its label; only the reward stays as it was caught.
        if (phase != Phase.Sweeping)
        {
            CalculateMultiplierValue();
            return;
        }

        sweep += Time.Delta * cursorSpeed / SweepSeconds;
        float reach = view.Segments[^1].maxDistance - 30;
        view.Cursor.Offset = view.Cursor.Offset with { X = -reach * MathF.Cos(sweep * MathF.Tau) };
        ShowReward();
    }

    protected virtual float AmountToMultiply()
    {
        if (UIManager.I.state is UIState.MULTIPLIERWIN or UIState.LOST)
            noThanksReward = score.scoreInLevel;
        return noThanksReward;
    }

    protected virtual IEnumerator<Wait> RewardRoutine()
    {
        yield return Wait.For(StartRoutine(FlyIcons(score.scoreImgTr, 0.5f, 0.2f)));
        score.IncreaseScore(totalReward, "multiplier_bar", isProgressive: true, progressDuration: 1.2f, addToScoreInLevel: false);
        yield return Wait.Seconds(0.5f);
        LeaveScreen();
    }

    /// <summary>Scatters a handful of icons around the claim control and sends them off to a counter, one by one.</summary>
    /// <remarks>The icons grow to <paramref name="size"/> and shrink to <paramref name="arrivalSize"/> on the way.</remarks>
    protected IEnumerator<Wait> FlyIcons(Widget counterIcon, float size, float arrivalSize)
    {
        var chance = Chance.Cosmetic;
        var icons = new Image[chance.Range(10, 15)];
        for (int i = 0; i < icons.Length; i++)
        {
            icons[i] = Picture(view.RewardText.Icon, 260).Scaled(0)
                .At(chance.Range(-IconSpread, IconSpread), chance.Range(-IconSpread, IconSpread)).In(Node);
            icons[i].Node.ScaleTo(size, 0.5f).Eased(Ease.OutBack);
        }

        yield return Wait.Seconds(0.2f);
        foreach (var icon in icons)
        {
            icon.FlyTo(counterIcon.ScreenPosition, 1).Eased(Ease.InOutQuad).OnComplete(() => icon.Node.Destroy());
            icon.Node.ScaleTo(arrivalSize, 1);
            yield return Wait.Seconds(0.02f);
        }
    }

    private static void LeaveScreen()
    {
        if (EventLevelManager.isEventLevelActive)
        {
            EventLevelManager.I.SetPlayedLevelAtReachedLevel();
            EventLevelManager.isEventLevelActive = false;
        }

        if (UIManager.I.state != UIState.MULTIPLIERWIN)
        {
            LevelManager.ReloadScene();
        }
        else if (RemoteConfigData.I.ShouldShowLevelOfferOnLevelEnd())
        {
            UIManager.I.SetState(UIState.LEVEL_OFFER);
        }
        else
        {
            if (LevelGenerationManager.I.bonusLevelManager is { isBonusLevel: true } bonus)
                bonus.SetBonusLevel(false);

            LevelManager.I.LoadNextSceneAfterSeconds(1);
        }
    }

    private void SetPhase(Phase next)
    {
        phase = next;
        view.ClaimButton.Interactable = view.DeclineButton.Interactable = next == Phase.Sweeping;
        view.DeclineButton.Alpha = next == Phase.Sweeping ? 1 : 0.35f;
    }

    private void ShowReward()
    {
        (float shownMultiplier, int shownReward) = (barMultiplierValue, totalReward);
        CalculateMultiplierValue();
        totalReward = (int)(barMultiplierValue * AmountToMultiply());
        if (shownMultiplier == barMultiplierValue && shownReward == totalReward)
            return;

        view.MultiplierText.Text = $"{claimButtonText} x{barMultiplierValue}";
        view.RewardText.Text = $"+{totalReward}";
    }

    /// <summary>Started again each frame, so the label under the cursor stays lit and one that it has left fades.</summary>
    private void Highlight(Label lit)
    {
        if (!pulses.TryGetValue(lit, out var pulse))
            pulses[lit] = pulse = new LabelPulse(lit);
        pulse.Restart(multiplierTextHighlightColor);
    }
}
