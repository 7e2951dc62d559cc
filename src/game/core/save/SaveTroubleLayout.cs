/*
 * Builds the notice that saving fails, hidden at first, and gives its node and reason label to a
 * SaveTroubleNotice, which shows and fills them when the storage reports trouble.
 */
using static Yearmarch.Engine.Ui.UiKit;

namespace Save;

/// <summary>The notice that saves are failing: under the title, between the side buttons, over all but testers' tools.</summary>
public static class SaveTroubleLayout
{
    private const int CanvasOrder = 80;

    public static Template<SaveTroubleNotice> Template { get; } = new("SaveTrouble", Build);

    private static SaveTroubleNotice Build(Node root)
    {
        Screen(root, "Save trouble", CanvasOrder,
            Box(BoxStyles.Chunky(Palette.Red, 34),
                Icon("warning", 96).At(Anchor.Left, -30, -4),
                Text("Progress is not being saved", 34).Aligned(Anchor.Left).Wide(-90).At(Anchor.TopLeft, 72, 10),
                Text("", 30, Palette.Panel).Aligned(Anchor.Left).Wide(-90).At(Anchor.BottomLeft, 72, -22).As(out Label reason))
                .Named("Notice").Sized(580, 112).At(Anchor.Top, 16, 356).Hidden().AsNode(out Node notice));

        // Added to the root and not to the notice, so the component does not sit on the node that
        // it hides.
        return root.Add(new SaveTroubleNotice { notice = notice, reason = reason });
    }
}
