/*
 * Checks how cameras place the world on the canvas, which of them are drawn and in what order, how
 * the main camera follows virtual ones, and how the play area fits a window. A main camera exists
 * before each test, so cameras made in a test come after it.
 */
namespace Yearmarch.Engine.Tests.Graphics;

public sealed class CameraTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly Camera main = new Node("Main").Add(new Camera { IsMain = true });

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(12)]
    public void ThePointerFindsWhatIsDrawnUnderIt(float orthographicSize)
    {
        (main.Node.Position, main.Node.Euler) = (new Vector3(0, 14, -9), new Vector3(43, 0, 0));
        main.OrthographicSize = orthographicSize;
        // Looking down 43 degrees from a height of 14, the camera meets the ground about 15 ahead,
        // near Z 6. A point at Z 12 lies beyond that and so appears above the centre.
        var aheadAndRight = new Vector3(3, 0, 12);

        var shownAt = main.WorldToCanvas(aheadAndRight);
        var clip = Vector4.Transform(aheadAndRight, main.View.WorldToClip);

        Assert.True(shownAt.X > Display.Size.X / 2 && shownAt.Y < Display.Size.Y / 2, $"{shownAt} is not up and to the right");
        // Clip space runs from -1 to 1 with Y upwards, the canvas from 0 with Y downwards. A clip
        // X of 0.5 falls at three quarters of the width, a clip Y of 0.5 at one quarter of the
        // height.
        Assert.Equal((1 + clip.X / clip.W) / 2 * Display.Size.X, shownAt.X, 0.1f);
        Assert.Equal((1 - clip.Y / clip.W) / 2 * Display.Size.Y, shownAt.Y, 0.1f);
        Assert.Equal(0, Vector3.Distance(aheadAndRight, main.GroundPoint(shownAt) ?? default), 0.01f);
    }

    [Fact]
    public void ATallerPlayAreaShowsTheSameWidth()
    {
        var point = new Vector3(2, 0, 10);
        float before = main.WorldToCanvas(point).X;

        host.Host.Input.DisplaySize = new Vector2(Display.Width, Display.MaxHeight);

        Assert.Equal(before, main.WorldToCanvas(point).X, 0.01f);
    }

    [Fact]
    public void TheMainCameraCutsToTheFirstVirtualCameraAndBlendsToTheNextOnAMovingRig()
    {
        var rig = new Node("Rig");
        var low = rig.Child("Low", new Vector3(0, 2, 0)).Add(new VirtualCamera());
        host.Step();
        Assert.Equal(new Vector3(0, 2, 0), main.Node.Position);

        low.Node.SetActive(false);
        rig.Child("High", new Vector3(0, 10, 0)).Add(new VirtualCamera { BlendSeconds = 1, FieldOfView = 40 });
        host.Step();
        rig.Position = new Vector3(0, 0, 500);
        host.Run(0.5f);
        // Half of the one-second blend from height 2 to 10 gives 6. Z has to be 500 already, as a
        // blend from a remembered world position would trail behind the rig.
        Assert.Equal(6, main.Node.Position.Y, 0.1f);
        Assert.Equal(500, main.Node.Position.Z);

        host.Run(0.6f);
        Assert.Equal((new Vector3(0, 10, 500), 40), (main.Node.Position, main.FieldOfView));
    }

    [Fact]
    public void ACameraWithASkyHidesThoseBeforeItAndOverlaysComeLast()
    {
        var overUi = new Node("Over the UI").Add(new Camera { CanvasOrder = 20 });
        var overlay = new Node("Overlay").Add(new Camera { DrawsSky = false });
        var map = new Node("Map").Add(new Camera());
        // The map has a sky and hides the main camera. The overlay was made earlier but has none,
        // so it follows the map, and the higher canvas order puts the last one on top.
        Assert.Equal([map, overlay, overUi], host.Host.Graphics.VisibleCameras.ToArray());

        map.Node.SetActive(false);
        Assert.Same(main, Camera.Current);
    }

    [Theory]
    [InlineData(1920, 1080, 656, 0, 608, 1080)]
    [InlineData(540, 1100, 0, 0, 540, 1100)]
    [InlineData(400, 2000, 0, 555, 400, 889)]
    public void ThePlayAreaStaysPortraitInAnyWindow(int windowWidth, int windowHeight, int left, int top, int width, int height)
    {
        var area = PlayArea.Within(windowWidth, windowHeight);

        // In the first row 1080 high allows 608 across, leaving 656 on each side. In the last, 400
        // across allows 889 high. The middle window lies between these two shapes and is filled.
        Assert.Equal(new PlayArea(left, top, width, height), area);
        Assert.Equal(0, Vector2.Distance(area.CanvasSize, area.ToCanvas(new Vector2(left + width, top + height))), 2f);
    }
}
