using static Yearmarch.Harness.Islander;

namespace Yearmarch.Game.Tests.Meta;

public sealed class MapLayoutTests
{
    /// <summary>The canvas of a window of 9 by 16 or any wider one, and of the tallest window that the canvas fills.</summary>
    [Theory]
    [InlineData(1920), InlineData(2400)]
    public void TheBalloonsCounterLiesWhollyOnScreenOnTheMapsFirstVisit(float height)
    {
        using var game = new TestGame(Newcomer());
        game.Host.Input.DisplaySize = new Vector2(Display.Width, height);
        game.FollowTutorial(1);
        game.RunUntil(() => game.CanPress("Tap to build!"));

        Assert.Contains("0/10", game.Texts());
        Assert.All(PaintedCorners(game, game.Shown("Balloon").Single()), corner =>
        {
            Assert.InRange(corner.X, 0, Display.Width);
            Assert.InRange(corner.Y, 0, height);
        });
    }

    /// <summary>The corners of a widget's box as it is painted, through the sign that carries it.</summary>
    private static Vector2[] PaintedCorners(TestGame game, Widget widget)
    {
        var box = game.Host.Ui.Paint().ToArray().Single(command => command.Kind == PaintKind.Sprite
            && command.Size == widget.LaidOutSize && Vector2.Distance(command.Transform.Translation, widget.ScreenPosition) < 0.5f);
        return [.. ((Vector2[])[new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)])
            .Select(corner => Vector2.Transform(corner * box.Size / 2, box.Transform))];
    }
}
