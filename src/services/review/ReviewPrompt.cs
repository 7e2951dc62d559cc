/*
 * Shows a row of stars in a dialog and takes one rating from it. Open builds the buttons before
 * the component that owns them, then wires their clicks to Rate. Rate lights the chosen stars,
 * thanks the player and lets the prompt destroy itself after a moment, while Close destroys it
 * without that delay.
 */
using Yearmarch.Services.Local;
using static Yearmarch.Engine.Ui.UiKit;

namespace Yearmarch.Services.Review;

/// <summary>Asks for a rating of one to five stars, and thanks the player for it.</summary>
public sealed class ReviewPrompt : Component
{
    private const int StarCount = 5;
    private const float SecondsOfThanks = 1;

    public required Button[] Stars { get; init; }

    public required Label Message { get; init; }

    public static ReviewPrompt Open(Node parent)
    {
        Button[] stars = [.. Enumerable.Range(1, StarCount).Select(Star)];
        var screen = Screen(
            parent,
            "Review",
            OverlayOrder.Dialog,
            Popup(
                "Having fun?",
                Palette.Blue,
                640,
                Body("Tap a star to rate Yearmarch.", 46).At(0, -170).As(out var message),
                Well(0, 200, Row(8, stars).Sized(-40, 0)).At(0, -10),
                LinkButton("Not now", Palette.SoftInk).At(0, 175).As(out var later)));

        var prompt = screen.Node.Add(new ReviewPrompt { Stars = stars, Message = message });
        later.OnClick(prompt.Close);
        // The index starts at zero, so the first star gives a rating of 1. Each pass has its own
        // index for its click handler to keep.
        foreach (var (index, star) in stars.Index())
        {
            star.Greyed = true;
            star.OnClick(() => prompt.Rate(index + 1));
        }

        return prompt;
    }

    public void Close() => Node.Destroy();

    private static Button Star(int rating) => Pressable($"Star {rating}", Icon("star", 140)).Sized(146, 146);

    private void Rate(int rating)
    {
        // For a rating of 3, indexes 0 to 2 light up and 3 and 4 stay grey. Every star stops
        // taking taps, so a second rating cannot follow during the thanks.
        foreach (var (index, star) in Stars.Index())
            (star.Greyed, star.IgnoresPointer) = (index >= rating, true);
        Message.Text = "Thank you!";
        Log.Info($"The player rated the game {rating} of {StarCount}.");
        Node.Destroy(SecondsOfThanks);
    }
}
