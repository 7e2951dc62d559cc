/*
 * Holds a bone's turn, move and scale as offsets that can be blended part by part, then made into
 * one matrix.
 */
namespace Yearmarch.Engine.Animation;

/// <summary>How a bone differs from its place at rest.</summary>
internal readonly record struct BonePose(Quaternion Turn, Vector3 Move, Vector3 Scale)
{
    public static BonePose Rest => new(Quaternion.Identity, Vector3.Zero, Vector3.One);

    public static BonePose Lerp(in BonePose from, in BonePose to, float t) =>
        new(Quaternion.Lerp(from.Turn, to.Turn, t), Vector3.Lerp(from.Move, to.Move, t), Vector3.Lerp(from.Scale, to.Scale, t));

    public Matrix4x4 About(Vector3 pivot)
    {
        var matrix = Matrix4x4.CreateFromQuaternion(Turn);
        // Scaling the rows applies the scale before the turn.
        matrix.X *= Scale.X;
        matrix.Y *= Scale.Y;
        matrix.Z *= Scale.Z;
        // This translation sends the pivot to pivot + Move, whatever the turn and scale.
        matrix.W = new Vector4(pivot + Move - Vector3.TransformNormal(pivot, matrix), 1);
        return matrix;
    }
}
