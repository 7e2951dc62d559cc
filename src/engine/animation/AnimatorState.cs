/*
 * Turns a state's description into clips, parameter indices and a base rate, so that playing it
 * needs no lookup by name. It holds no playing position: AnimatorLayer keeps the clock, moves it
 * by Pace and hands it to Sample. Exits starts empty and is filled after construction, since a
 * transition needs its target state.
 */
namespace Yearmarch.Engine.Animation;

/// <summary>A state of a controller, with every name resolved. Parameters are indices, and -1 where there is none.</summary>
internal sealed class AnimatorState
{
    private readonly Clip[] clips;
    private readonly int pick;
    private readonly int speed;
    private readonly int offset;
    private readonly float cyclesPerSecond;
    private readonly bool isSteady;
    private readonly bool isScattered;

    public AnimatorState(StateDefinition definition, AnimatorController controller, Place place)
    {
        Name = definition.Name;
        // A given Clip comes first, so Pick counts it as 0 and Clips from 1; without it, Clips
        // starts at 0.
        clips = [.. definition.Clips.Prepend(definition.Clip).OfType<string>().Select(name => Clip.Named(name, place))];
        foreach (string bone in clips.SelectMany(clip => clip.Bones))
            controller.Rig.Skeleton.Require(bone, place);

        pick = Parameter(definition.Pick);
        speed = Parameter(definition.Speed);
        offset = Parameter(definition.Offset);
        // A Rate of 2 over a first clip of 4 seconds gives 0.5 cycles a second; with no clip, a
        // cycle lasts 1 second.
        cyclesPerSecond = definition.Rate / (clips.FirstOrDefault()?.Seconds ?? 1);
        isSteady = definition.Steady;
        isScattered = definition.Scatter;
        Loops = clips.FirstOrDefault()?.Loops ?? true;
        Events = [.. definition.Events.Select(pair => (pair.Key, pair.Value))];

        int Parameter(string? name) => name is null ? -1 : controller.RequireParameter(name, place);
    }

    public string Name { get; }

    public bool Loops { get; }

    public (string Name, float At)[] Events { get; }

    /// <summary>The ways out, of which the first that is open is taken.</summary>
    public List<Transition> Exits { get; } = [];

    public float Start(float[] parameters) => offset < 0 ? 0 : parameters[offset];

    /// <summary>Cycles a second.</summary>
    public float Pace(float[] parameters, float animatorSpeed) =>
        cyclesPerSecond * (speed < 0 ? 1 : parameters[speed]) * (isSteady ? 1 : animatorSpeed);

    public void Sample(float cycles, float phase, float[] parameters, Skeleton skeleton, Span<BonePose> poses)
    {
        if (clips.Length == 0)
            return;

        // With three clips, a parameter of 7 plays index 2 and one of -3 plays index 0.
        int chosen = pick < 0 ? 0 : Math.Clamp((int)MathF.Round(parameters[pick]), 0, clips.Length - 1);
        // The phase shifts only the drawn pose, not the layer's clock, against which exits are
        // tested.
        clips[chosen].Sample(isScattered ? cycles + phase : cycles, skeleton, poses);
    }
}
