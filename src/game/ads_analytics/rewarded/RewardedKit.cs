using static Yearmarch.Engine.Ui.UiKit;

namespace AdIntegration;

/// <summary>The kit's piece for rewarded videos; import it with <c>using static</c>.</summary>
public static class RewardedKit
{
    private static readonly Template Spinner = new(
        "Waiting for a video",
        node => node.Add(new Image { Sprite = new BoxSprite(Palette.Ink.WithAlpha(0.7f), 36) }).Holding(BusySpinner()));

    /// <summary>The orange button with the video mark, which grants <paramref name="reward"/>.</summary>
    public static Button RewardedButton(string caption, RewardedAdButtonBase reward, float size = 56) =>
        AdvertButton(caption, size).Granting(reward);

    /// <summary>Makes a button of any look a rewarded one, with its spinner, its count of videos and its price.</summary>
    public static Button Granting(this Button button, RewardedAdButtonBase reward)
    {
        reward.spinner = Spinner;
        if (reward.rewardedButtonText is null)
        {
            button.Holding(Tag(130, Text("", 38).As(out var count)).At(Anchor.TopRight, 18, -30).Hidden().AsNode(out var tag));
            (reward.rewardedButtonText, reward.countTag) = (count, tag);
        }

        if (reward.price > 0)
            button.Holding(Tag(190, Price($"{reward.price}", 36).Wide(-24)).At(Anchor.TopLeft, -18, -30));
        return button.With(reward);
    }

    private static Image Tag(float width, Label text) =>
        Box(BoxStyles.Pill(Palette.Blue) with { Border = 5 }, text).Named("Tag").Sized(width, 64);
}
