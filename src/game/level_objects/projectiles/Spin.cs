namespace Yearmarch.Game.LevelObjects.Projectiles;

/// <summary>Turns the model of a shot. The shot itself never spins, or it would fly in circles.</summary>
internal static class Spin
{
    public const float DegreesAStep = 10;

    /// <summary>Turns a model about an axis of the shot that carries it.</summary>
    public static void SpinAbout(this Node model, Vector3 axis, float degrees) => model.LocalRotation =
        Quaternion.Normalize(Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees)) * model.LocalRotation);

    /// <summary>End over end, the top going forward.</summary>
    public static void Tumble(this Node model) => model.SpinAbout(Vector3.Right, DegreesAStep);

    /// <summary>Flat, like a thrown disc.</summary>
    public static void Whirl(this Node model, float degrees = DegreesAStep) => model.SpinAbout(Vector3.Up, -degrees);
}
