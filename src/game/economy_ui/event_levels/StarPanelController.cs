/*
 * Shows the stars held so far whenever the panel is enabled, and on start stores one more and
 * animates its image.
 */
using Yearmarch.Game.EconomyUi.CustomEvents;

namespace Yearmarch.Game.EconomyUi.EventLevels;

/// <summary>The stars of the event level being played, which gains one each time that it is won.</summary>
public sealed class StarPanelController : Component
{
    public required Image[] starsToFill;
    public required Image[] backgroundStars;

    public void IncreaseStarAndFillAnimation()
    {
        // Capped at the number of images: with three, a stored 2 becomes 3 and a stored 3 stays 3,
        // so stars - 1 still points at the last image. The new count is stored before the two log
        // calls.
        int stars = Math.Min(CustomEventManager.GetCurrentEventLevelStarNumber() + 1, starsToFill.Length);
        CustomEventManager.SetCurrentEventLevelStarNumber(stars);
        CustomEventManager.LogLevelEnded();
        CustomEventManager.LogEventEarning();
        Tween.Sequence(Node)
            .Append(Node.ScaleTo(1.2f, 0.4f))
            .Append(starsToFill[stars - 1].FillTo(1, 0.3f))
            .AppendInterval(0.3f)
            .Append(Node.ScaleTo(0, 0.4f))
            .OnComplete(() => Node.SetActive(false));
    }

    protected override void OnEnable() => CustomEventManager.currentCustomEventData
        .ShowStars(backgroundStars, starsToFill, CustomEventManager.GetCurrentEventLevelStarNumber());

    protected override void OnStart() => IncreaseStarAndFillAnimation();
}
