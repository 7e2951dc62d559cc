/*
 * Runs two independent endless animations from OnStart: a looping sequence that scales the node,
 * and a gleam that starts its own next pass on completion. The style and PopupRate are read once,
 * when the sequence is built, while the shine fields are read again for each pass.
 */
namespace Yearmarch.Game.EconomyUi.StartScreen;

/// <summary>Makes a button swell again and again, and sweeps a gleam across it.</summary>
public sealed class ButtonShine : Component
{
    public required Widget shineImage;
    public AnimationStyle style;

    /// <summary>The seconds of each swelling and each shrinking.</summary>
    public float PopupRate = 1;

    public float shineOffset = 150;
    public float shineSpeed = 1.5f;
    public float minDelay = 0.4f, maxDelay = 1;

    public enum AnimationStyle
    {
        LinearPopup,
        BouncePopup,
    }

    protected override void OnStart()
    {
        // At a PopupRate of 1 the linear style repeats every 2 seconds, and the bounce style, with
        // two swells and a pause, every 5.
        var beat = Tween.Sequence(Node);
        if (style == AnimationStyle.LinearPopup)
            Swell(beat, 1.2f);
        else
            Swell(Swell(beat, 1.1f), 1.1f).AppendInterval(1);
        beat.Forever();
        Shine();
    }

    private Sequence Swell(Sequence beat, float scale) =>
        beat.Append(Node.ScaleTo(scale, PopupRate)).Append(Node.ScaleTo(1, PopupRate));

    private void Shine()
    {
        // Each pass must begin from the far side again, and restarting by callback draws a fresh
        // random delay.
        shineImage.Offset = shineImage.Offset with { X = -shineOffset };
        shineImage.Node.LocalMoveX(shineOffset, shineSpeed).Eased(Ease.Linear)
            .Delayed(Chance.Cosmetic.Range(minDelay, maxDelay)).OnComplete(Shine);
    }
}
