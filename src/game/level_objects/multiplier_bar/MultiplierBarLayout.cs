/*
 * Builds the bar's widgets and returns them as a view for the code that drives them. Build makes
 * the track, has AddSegment fill it from the Segments table, and then stacks track, cursor, claim
 * control and decline control in one group. Captions start empty here, and the decline control
 * starts hidden.
 */
using Tessmark.CollectableMultiplierBar;
using static Yearmarch.Engine.Ui.UiKit;

namespace Yearmarch.Game.LevelObjects.MultiplierBar;

/// <summary>The bar, its cursor and its two controls, 900 wide and 590 high.</summary>
public static class MultiplierBarLayout
{
    /// <summary>
    /// Edge is a segment's outer distance from the centre. Edges must rise, since each segment
    /// begins where the one before it ends.
    /// </summary>
    private static readonly (float Multiplier, float Edge, Color Color)[] Segments =
    [
        (5, 62, Palette.Go), (4, 178, Palette.Gold), (3, 300, Palette.Advert), (2, 430, Palette.Bad),
    ];

    /// <param name="currency">The icon of what the bar pays.</param>
    /// <param name="decline">The control that leaves without the video.</param>
    public static MultiplierBarView Build(string currency, Button decline)
    {
        Image track = Box(BoxStyles.Tile(Palette.Ink.Lighter(0.12f), 38) with { Lip = 0, Border = 6, BorderColor = Color.White });
        List<CursorData> segments = [.. Segments.Select((_, index) => AddSegment(track, index))];
        Widget root = Group("Multiplier bar",
            track.Sized(896, 140).At(Anchor.Top),
            Icon("arrow_up", 104).Named("Cursor").At(Anchor.Top, 0, 112).As(out Image cursor),
            ChunkyButton("Claim", Palette.Advert,
                Icon("video", 120).At(Anchor.Left, 34, 0),
                Text("", 52).Wide(400).At(64, -42).As(out Label multiplier),
                Price("", 68, currency).Wide(400).At(64, 34).As(out Label reward))
                .Sized(620, 210).At(Anchor.Top, 0, 246).As(out Button claim),
            decline.At(Anchor.Bottom).Hidden());
        return new MultiplierBarView(root.Sized(900, 590), cursor, segments, claim, multiplier, reward, decline);
    }

    /// <summary>
    /// Adds one entry's boxes to the track and returns its data, whose maxDistance is the outer
    /// edge.
    /// </summary>
    private static CursorData AddSegment(Image track, int index)
    {
        (float multiplier, float edge, Color color) = Segments[index];
        // The middle segment spans the centre, from -62 to 62. The next one runs from 62 to 178,
        // so its boxes are 108 wide, after a gap of 8, and sit at -120 and 120.
        float inner = index == 0 ? -edge : Segments[index - 1].Edge;
        var segment = new CursorData { multiplierIndex = index, multiplier = multiplier, maxDistance = edge };
        // The middle needs one box; the others are mirrored, so they carry two labels.
        foreach (int side in index == 0 ? [0] : (int[])[-1, 1])
        {
            Label label = Text("", 54).Wide(-10).At(0, -4);
            track.Holding(Box(new BoxSprite(color, 22) { Lip = 10, Gloss = true }, label)
                .Sized(edge - inner - 8, -36).At(side * (inner + edge) / 2, 0));
            segment.valueTexts.Add(label);
        }

        return segment;
    }
}
