/*
 * Checks that ObjectPositionerByResolution moves a widget when the screen's shape matches an
 * entry, and otherwise leaves its offset alone.
 */
using ScreenResolutioner;
using static Yearmarch.Engine.Ui.UiKit;

namespace Yearmarch.Game.Tests.Run.ScreenFit;

public sealed class ScreenFitTests
{
    [Theory]
    [InlineData(1080, 5)]
    [InlineData(2160, 5)]
    [InlineData(2340, 80)]
    public void AWidgetMovesOnlyOnAShapeOfScreenThatItHasAnEntryFor(float height, float expectedY)
    {
        using var host = new TestHost();
        host.Host.Input.DisplaySize = new Vector2(Display.Width, height);
        // The single entry matches a height of 2340 and sets Y to 80; at 1080 and 2160 the bar
        // keeps its 5.
        var positioner =
            new ObjectPositionerByResolution { screenProperties = [new(ScreenSize.IPhone11, new(0, 80), Vector3.One)] };

        Screen(new Node("Root"), "Screen", 0, Group("Bar").At(Anchor.Top, 0, 5).With(positioner).As(out Widget bar));
        host.Step();

        Assert.Equal((expectedY, Vector3.One), (bar.Offset.Y, bar.Node.LocalScale));
    }
}
