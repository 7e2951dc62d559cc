using Yearmarch.Game.Run.Movement;
using Yearmarch.Harness;

namespace Yearmarch.Playtest.Campaign;

/// <summary>A player's finger, which follows the line it likes best through what is in sight at a human pace.</summary>
internal sealed class Steering(TestGame game, bool isReckless)
{
    /// <summary>World units a second.</summary>
    private const float Pace = 12;

    private const int FramesBetweenLooks = 6;

    private readonly Lookout lookout = new(isReckless);
    private Vector2? finger;
    private float target;
    private int frames;

    /// <summary>Raised with each input that the finger gives.</summary>
    public event Action<InputEvent>? Posting;

    /// <summary>Posts the input of the next frame.</summary>
    /// <param name="holdsTheMiddle">Among the towers it pays to keep all fire on one column.</param>
    public void Steer(bool holdsTheMiddle)
    {
        if (Outlook.OfCrowd() is not { } crowd)
            return;

        if (frames++ % FramesBetweenLooks == 0)
            target = holdsTheMiddle ? 0 : RoutePlan.NextPlace(crowd, lookout.Look(crowd));

        float step = Pace * Time.PhysicsStep;
        Drag(Math.Clamp(target - crowd.X, -step, step) / MovementController.I.horizontalSensitivity);
    }

    public void LetGo()
    {
        if (finger is { } place)
            Post(new InputEvent.PointerUp(place));

        finger = null;
    }

    private void Drag(float distance)
    {
        if (finger is not { } place)
        {
            finger = Display.Size * new Vector2(0.5f, 0.65f);
            Post(new InputEvent.PointerDown(finger.Value));
        }
        else if (place.X + distance < 0 || place.X + distance > Display.Size.X)
        {
            LetGo();
        }
        else
        {
            finger = place + Vector2.UnitX * distance;
            Post(new InputEvent.PointerMoved(finger.Value));
        }
    }

    private void Post(InputEvent input)
    {
        Posting?.Invoke(input);
        game.Host.Input.Post(input);
    }
}
