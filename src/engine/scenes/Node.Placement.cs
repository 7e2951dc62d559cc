namespace Yearmarch.Engine.Scenes;

public sealed partial class Node
{
    private Matrix4x4 worldMatrix;
    private bool matrixIsStale = true;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    } = Vector3.One;

    /// <summary>The local rotation in degrees; read as angles from 0 up to 360.</summary>
    public Vector3 LocalEuler
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>The world rotation in degrees; read as angles from 0 up to 360.</summary>
    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>Its scale times its parents'. Exact unless it is turned inside an unevenly scaled parent.</summary>
    public Vector3 WorldScale
    {
        get => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;
        set => LocalScale = Parent is null ? value : Divide(value, Parent.WorldScale);
    }

    public Vector3 Forward => Rotation * Vector3.UnitZ;

    public Vector3 Right => Rotation * Vector3.UnitX;

    public Vector3 Up => Rotation * Vector3.UnitY;

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (matrixIsStale)
                ComputeWorldMatrix();
            return ref worldMatrix;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Divide(Quaternion.Conjugate(LocalRotation) * ((Parent?.ToLocal(worldPoint) ?? worldPoint) - LocalPosition), LocalScale);

    /// <summary>Turns it about its own axes, by degrees.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.Euler(degrees));

    /// <summary>Turns its forward to a world point, staying upright.</summary>
    public void LookAt(Vector3 point)
    {
        if (point != Position)
            Rotation = Quaternion.Looking(point - Position);
    }

    // An axis scaled to nothing has no inverse; it is left as it is.
    private static Vector3 Divide(Vector3 value, Vector3 scale) =>
        value / Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), Vector3.One, scale);

    // Below a stale node all is stale already, so a subtree that nothing reads is never walked.
    private void Moved()
    {
        if (matrixIsStale)
            return;

        matrixIsStale = true;
        foreach (var child in children)
            child.Moved();
    }

    private void ComputeWorldMatrix()
    {
        var local = Matrix4x4.CreateFromQuaternion(LocalRotation);
        local.X *= LocalScale.X;
        local.Y *= LocalScale.Y;
        local.Z *= LocalScale.Z;
        local.Translation = LocalPosition;
        worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        matrixIsStale = false;
    }
}
