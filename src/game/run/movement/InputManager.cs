using Managers;

namespace Yearmarch.Game.Run.Movement;

/// <summary>Offers the direction of an on-screen joystick, for a scene that has one. The run is steered by dragging.</summary>
public sealed class InputManager : ManagerBase<InputManager, InputManager.InputState>
{
    public TessmarkJoystick? joystick;

    /// <summary>Makes the joystick invisible; it still answers the pointer.</summary>
    public bool hideJoystick;

    public enum InputState
    {
        INIT,
    }

    public Vector3 direction => joystick?.direction ?? Vector3.Zero;

    protected override void OnStart()
    {
        if (hideJoystick && joystick?.joystick is { } pad)
            pad.Color = pad.Handle.Color = Color.Clear;
    }
}
