using static Yearmarch.Game.Run.Movement.MovementController;

namespace Yearmarch.Game.Run.Movement;

/// <summary>The four headings in world terms.</summary>
public static class Headings
{
    extension(Direction heading)
    {
        public float Yaw => heading switch
        {
            Direction.Right => 90,
            Direction.Left => -90,
            Direction.Back => 180,
            _ => 0,
        };

        /// <summary>The world axis that points to the right of someone with this heading.</summary>
        public Vector3 RightHand => heading switch
        {
            Direction.Right => Vector3.Back,
            Direction.Left => Vector3.Forward,
            Direction.Back => Vector3.Left,
            _ => Vector3.Right,
        };
    }
}
