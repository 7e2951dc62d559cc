/*
 * Compares the places and sizes that the layout gives to widgets with values worked out by hand.
 * Widgets are built with the UiKit helpers, put on a canvas by Show or Screen, and caught in
 * variables through As. Positions are widget centres on a canvas 1080 wide, with Y growing
 * downwards. Most tests change something after showing the widgets, so the layout has to follow
 * without being told.
 */
using static Yearmarch.Engine.Ui.UiKit;

namespace Yearmarch.Engine.Tests.Ui;

public sealed class LayoutTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(1920)]
    [InlineData(2400)]
    public void AnchoredWidgetsFollowTheEdgesOfThePlayArea(float height)
    {
        // The icon's centre lies half its size inside its offsets: 30 + 50 and 40 + 50. The bar's
        // negative width means the parent's width less 80, thus 1000.
        Show(
            Icon("gear", 100).At(Anchor.TopLeft, 30, 40).As(out Image corner),
            Group("Bar").Sized(-80, 200).At(Anchor.Bottom, 0, -20).As(out Widget bar));

        host.Host.Input.DisplaySize = new Vector2(1080, height);

        Assert.Equal(new Vector2(80, 90), corner.ScreenPosition);
        Assert.Equal(new Vector2(540, height - 120), bar.ScreenPosition);
        Assert.Equal(new Vector2(1000, 200), bar.LaidOutSize);
    }

    [Fact]
    public void ARowSharesWhatIsLeftAndClosesUpOverAHiddenChild()
    {
        // The label gets 500 - 100 - 50 - 2 * 10 = 330 and starts at 110, which puts its centre at
        // 275. With the icon hidden, its width and one gap go as well: 500 - 50 - 10 = 440.
        Show(Row(10, Icon("key", 100).As(out Image icon), Text("Keys").As(out Label label), Space(50)).Wide(500).At(Anchor.Left));

        Assert.Equal((50, 275, 330), (icon.ScreenPosition.X, label.ScreenPosition.X, label.LaidOutSize.X));

        icon.SetActive(false);

        Assert.Equal((220, 440), (label.ScreenPosition.X, label.LaidOutSize.X));
    }

    [Fact]
    public void AColumnHugsAGridThatFillsRowByRow()
    {
        Widget[] cells = [.. Enumerable.Range(0, 5).Select(_ => Group("Cell"))];
        // The grid is 3 * 100 + 2 * 10 wide and 2 * 50 + 10 high. The fifth cell is second in the
        // second row, so its centre is at 110 + 50 across and 100 + 60 + 25 down.
        Show(Column(20, Space(80), Grid(3, new Vector2(100, 50), 10, cells)).At(Anchor.TopLeft).As(out Line column));

        Assert.Equal(new Vector2(320, 210), column.LaidOutSize);
        Assert.Equal(new Vector2(160, 185), cells[4].ScreenPosition);
    }

    [Fact]
    public void AWidgetFliesToAnotherAcrossScaledAndTurnedParents()
    {
        // The coin's offset of 100 is doubled and turned from right to down, so it lands 200 below
        // the canvas centre.
        Show(
            Group("Turned", Icon("gold", 50).At(100, 0).As(out Image coin)).Scaled(2).Turned(90),
            Icon("cash", 100).At(Anchor.TopRight).As(out Image counter));
        Assert.True(Vector2.Distance(new Vector2(540, 1160), coin.ScreenPosition) < 0.01f);

        coin.FlyTo(counter.ScreenPosition, 0.5f);
        host.Run(0.6f);

        Assert.True(Vector2.Distance(new Vector2(1030, 50), coin.ScreenPosition) < 0.01f);
    }

    [Fact]
    public void AWorldSignShrinksWithDistanceAndVanishesBehindTheCamera()
    {
        new Node("Camera").Add(new Camera { IsMain = true });
        var post = new Node("Post") { Position = new Vector3(0, 0, 10) };
        WorldSign(post, default, new Vector2(400), Text("Here").At(100, 0).As(out Label label));

        Assert.Equal(Camera.Main?.WorldToCanvas(new Vector3(1, 0, 10)).X ?? 0, label.ScreenPosition.X, 0.01f);
        float near = label.ScreenPosition.X - 540;

        post.Position = new Vector3(0, 0, 20);
        Assert.Equal(near / 2, label.ScreenPosition.X - 540, 0.01f);

        post.Position = new Vector3(0, 0, -10);
        Assert.Empty(host.Texts());
    }

    [Fact]
    public void PaintingFollowsCanvasOrderCarriesFadesDownAndAllocatesNothing()
    {
        Screen(new Node("Over"), "Over", 5, Group("Faded", Text("over").Faded(0.5f)).Faded(0.5f));
        Show(Column(0, Text("under"), Text("hidden").Hidden()));

        // The commands are copied before the counter is read, so that the copy does not count as
        // an allocation of Paint.
        PaintCommand[] commands = [.. host.Host.Ui.Paint()];
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Host.Ui.Paint();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal([("under", 1), ("over", 0.25f)], commands.Select(command => (command.Text.Text, command.Color.A)));
    }

    [Fact]
    public void EveryShapeOfEveryIconIsOfExactlyOneKind()
    {
        IconShape[] shapes = [.. Assets.Files(IconSprite.Folder).SelectMany(Assets.Read<IconShape[]>)];

        // Assert.All passes on an empty list, so this line keeps the next from checking nothing.
        Assert.NotEmpty(shapes);
        Assert.All(shapes, shape => Assert.True(shape.Path is not null ^ shape.Circle is not null ^ shape.Box?.Length == 5));
    }

    private static void Show(params ReadOnlySpan<Widget> widgets) => Screen(new Node("Test"), "Screen", 0, widgets);
}
