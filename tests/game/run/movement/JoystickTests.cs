/*
 * Checks the direction that InputManager reads from a press beside the screen centre while
 * hideJoystick is set.
 */
using Yearmarch.Game.Run.Movement;
using static Yearmarch.Engine.Ui.UiKit;

namespace Yearmarch.Game.Tests.Run.Movement;

public sealed class JoystickTests
{
    /// <summary>
    /// The offset is divided by the pad's half size of 100 and its vertical sign flipped, so 30
    /// right and 40 up give (0.3, 0.4). Snapping turns that into (1, 1), while 10 down beside 90
    /// left becomes 0.
    /// </summary>
    [Theory]
    [InlineData(false, 30, -40, 0.3f, 0.4f)]
    [InlineData(true, 30, -40, 1, 1)]
    [InlineData(true, -90, 10, -1, 0)]
    public void AHiddenJoystickStillGivesADirection(bool snaps, float right, float down, float x, float z)
    {
        using var host = new TestHost();
        var handle = Box(Color.White, 40).Sized(80, 80);
        var pad = Make("Pad", new Joystick { Handle = handle, SnapX = snaps, SnapY = snaps, Size = new(200, 200) }, handle);
        var root = Screen(new Node("Root"), "Screen", 0, pad).Node;
        var input =
            root.Add(new InputManager { joystick = root.Add(new TessmarkJoystick { joystick = pad }), hideJoystick = true });

        host.Send(new InputEvent.PointerDown(Display.Size / 2 + new Vector2(right, down)));
        host.Step();

        Assert.Equal(0, Vector3.Distance(new Vector3(x, 0, z), input.direction), tolerance: 0.001);
    }
}
