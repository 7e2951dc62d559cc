namespace Yearmarch.Game.LevelObjects.Gates;

/// <summary>What is seen of a gate apart from its labels: the frame with its emblem, and the glass that fades upwards.</summary>
public sealed class GateWall : Component
{
    public const string People = "gate_emblem_people";
    public const string Clock = "gate_emblem_clock";
    public const string Mystery = "gate_emblem_mystery";

    public required ModelRenderer frame;
    public required MeshRenderer glass;
    public required ParticleEffect motes;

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

    /// <summary>Answers the crowd's passing; the effect plays on when the gate has gone.</summary>
    public void Burst() => Effect.Named("gate_burst").Play(Node.Position, color: Color);
}
