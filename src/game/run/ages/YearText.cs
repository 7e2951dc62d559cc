/*
 * Counts the shown number from the last settled year to the new one, tinted by direction, and then
 * restores the resting colours.
 */
namespace Yearmarch.Game.Run.Ages;

/// <summary>The year above the crowd, which counts its way to each new value.</summary>
public sealed class YearText : Component
{
    private const float CountSeconds = 0.5f;

    public required WorldText yearText;

    private int oldYear;

    public void UpdateYearText(int newYear)
    {
        if (Node.IsActive)
            StartRoutine(SetYear(newYear));
    }

    private IEnumerator<Wait> SetYear(int newYear)
    {
        if (newYear != oldYear)
            (yearText.Color, yearText.Outline) = newYear > oldYear ? (Palette.Go, Palette.Ink) : (Color.Black, Color.White);

        for (var seconds = 0f; seconds < CountSeconds;)
        {
            seconds += Time.Delta;
            // The share of time is capped at 1, so a long frame cannot overshoot. Halfway from 100
            // to 300 it shows 200.
            yearText.SetNumber((long)double.Lerp(oldYear, newYear, Math.Min(seconds / CountSeconds, 1)));
            yield return Wait.EndOfFrame;
        }

        oldYear = newYear;
        yearText.SetNumber(newYear);
        (yearText.Color, yearText.Outline) = (Color.White, Palette.Ink);
    }
}
