using Yearmarch.Game.Run.Movement;

namespace Yearmarch.Game.LevelObjects.Gates;

/// <summary>All that is seen of a gate. It shrinks away behind the crowd, where it would only block the view.</summary>
public sealed class GateWall : Component
{
    public const string People = "gate_emblem_people";
    public const string Clock = "gate_emblem_clock";
    public const string Mystery = "gate_emblem_mystery";
    public const string Bolt = "gate_emblem_bolt";

    private const float ShrinkDistance = 3;
    private const float LingerDistance = 5;

    /// <summary>A crowd farther to the side than this is on another stretch of the road.</summary>
    private const float SideReach = 12;

    public required ModelRenderer frame;
    public required MeshRenderer glass;
    public required ParticleEffect motes;

    /// <summary>Stands a little longer, so that a value shown only on entering can be read.</summary>
    public bool lingers;

    public Color Color
    {
        get => frame.Tint;
        set => frame.Tint = glass.Tint = motes.Color = value;
    }

    /// <summary>The model on top of the frame, which says what the gate changes.</summary>
    public string Emblem
    {
        set => frame.Hold("emblem", Model.Named(value));
    }

    /// <summary>Takes a gate that the crowd has used off the road, with a burst in its colour.</summary>
    public static void Shatter(Node gate)
    {
        gate.GetInChildren<GateWall>()?.Burst();
        gate.SetActive(false);
    }

    /// <summary>Answers the crowd's passing; the effect plays on when the gate has gone.</summary>
    public void Burst() => Effect.Named("gate_burst").Play(Node.Position, color: Color);

    protected override void OnLateUpdate()
    {
        var crowd = Quaternion.Inverse(Node.Rotation) * (MovementController.I.Node.Position - Node.Position);
        float passedBy = MathF.Abs(crowd.X) < SideReach ? crowd.Z - (lingers ? LingerDistance : 0) : 0;
        float gone = Scalar.InverseLerp(0, ShrinkDistance, passedBy);
        float scale = 1 - gone * gone;
        if (scale == Node.LocalScale.X)
            return;

        Node.LocalScale = new Vector3(scale);
        motes.Node.SetActive(gone == 0);
    }
}
