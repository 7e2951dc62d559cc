/*
 * Maps X and Y to a main and a cross direction: for Vertical, Along reads Y, Across reads X, and
 * Vector puts them back.
 */
namespace Yearmarch.Engine.Ui;

/// <summary>Lets one piece of code serve both directions.</summary>
internal static class AxisExtensions
{
    public static float Along(this Axis axis, Vector2 vector) => axis == Axis.Horizontal ? vector.X : vector.Y;

    public static float Across(this Axis axis, Vector2 vector) => axis == Axis.Horizontal ? vector.Y : vector.X;

    public static Vector2 Vector(this Axis axis, float along, float across) =>
        axis == Axis.Horizontal ? new Vector2(along, across) : new Vector2(across, along);
}
