namespace Yearmarch.Engine.Animation;

/// <summary>
/// Runs a controller for the model on its node. A frame only moves its clocks and fires its events; poses are worked out
/// when the model is drawn.
/// </summary>
public sealed class Animator(AnimatorController controller) : Component
{
    /// <summary>
    /// The most cycles of a state whose events fire in one frame. At 60 frames a second no designed clip passes even one
    /// cycle a frame, nor more than a few in the longest frame; a speed of millions would otherwise fire each event
    /// millions of times a frame, and past the whole numbers the count of cycles would never end.
    /// </summary>
    private const int MostCyclesAFrame = 16;

    private readonly float[] parameters = controller.NewParameters();
    private readonly AnimatorLayer[] layers = [.. controller.Layers.Select(states => new AnimatorLayer(states[0]))];
    private readonly float phase = Chance.Cosmetic.Value();
    private Dictionary<string, Action>? listeners;
    private bool isUnderWay;

    public AnimatorController Controller => controller;

    public float Speed { get; set; } = 1;

    /// <summary>The name of the first layer's state.</summary>
    public string State => layers[0].State.Name;

    public bool HasParameter(string name) => controller.IndexOf(name) >= 0;

    public bool GetBool(string name) => GetFloat(name) != 0;

    public float GetFloat(string name) => controller.IndexOf(name) is >= 0 and int index ? parameters[index] : 0;

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    /// <summary>Sets a trigger, which stays set until a transition uses it.</summary>
    public void SetTrigger(string name) => SetFloat(name, 1);

    public void ResetTrigger(string name) => SetFloat(name, 0);

    /// <summary>Gives every parameter the value that its controller starts it with.</summary>
    public void ResetParameters() => controller.NewParameters().CopyTo(parameters, 0);

    public void SetFloat(string name, float value)
    {
        if (controller.IndexOf(name) is >= 0 and int index)
            parameters[index] = value;
        else
            Log.Warning($"The animation controller \"{controller.Name}\" has no parameter \"{name}\".");
    }

    /// <summary>Goes to the start of a state, in whichever layer has it, blending over the given seconds.</summary>
    public void Play(string state, float blend = 0)
    {
        for (int i = 0; i < layers.Length; i++)
        {
            foreach (var candidate in controller.Layers[i])
            {
                if (candidate.Name != state)
                    continue;

                layers[i].Enter(candidate, candidate.Start(parameters), blend);
                return;
            }
        }

        Log.Error($"The animation controller \"{controller.Name}\" has no state \"{state}\".");
    }

    /// <summary>Calls the listener whenever a state passes the event of that name.</summary>
    public Animator On(string eventName, Action listener)
    {
        listeners ??= [];
        listeners[eventName] = listeners.GetValueOrDefault(eventName) + listener;
        return this;
    }

    /// <summary>Moves the animation on. The host does so each frame; a picture does so to strike a pose.</summary>
    public void Advance(float seconds)
    {
        foreach (var layer in layers)
        {
            // The offset of a first state is set only after the animator has been made or rewound.
            if (!isUnderWay)
                layer.Enter(layer.State, layer.State.Start(parameters), 0);

            if (layer.OpenExit(parameters) is { } exit)
                Take(layer, exit);

            float before = layer.Cycles;
            layer.Advance(seconds, parameters, Speed);
            FireEvents(layer, before);
        }

        isUnderWay = true;
    }

    /// <summary>Writes for each bone the matrix that carries the model at rest into the world.</summary>
    internal void Pose(Skeleton skeleton, in Matrix4x4 world, Span<Matrix4x4> bones)
    {
        Span<BonePose> poses = stackalloc BonePose[skeleton.Count];
        poses.Fill(BonePose.Rest);
        foreach (var layer in layers)
            layer.Sample(phase, parameters, skeleton, poses);

        for (int bone = 0; bone < poses.Length; bone++)
            bones[bone] = poses[bone].About(skeleton.PivotOf(bone)) * (bone == 0 ? world : bones[skeleton.ParentOf(bone)]);
    }

    protected override void OnEnable()
    {
        GameHost.Current.Animators.Add(this);
        Node.Get<ModelRenderer>()?.Animator = this;
    }

    protected override void OnDisable()
    {
        GameHost.Current.Animators.Remove(this);

        // An object that comes back from a pool must not wake up in the middle of its last death.
        if (!Node.IsActive)
            Rewind();
    }

    private void Rewind()
    {
        isUnderWay = false;
        for (int i = 0; i < parameters.Length && controller.IsTrigger(i); i++)
            parameters[i] = 0;

        for (int i = 0; i < layers.Length; i++)
            layers[i].Enter(controller.Layers[i][0], 0, 0);
    }

    private void Take(AnimatorLayer layer, Transition exit)
    {
        foreach (var (parameter, _) in exit.Conditions)
        {
            if (controller.IsTrigger(parameter))
                parameters[parameter] = 0;
        }

        layer.Enter(exit.Target, exit.Target.Start(parameters), exit.Blend);
    }

    private void FireEvents(AnimatorLayer layer, float before)
    {
        var (state, entries) = (layer.State, layer.Entries);
        foreach (var (name, at) in state.Events)
        {
            int first = Math.Max(0, (int)MathF.Ceiling(before - at));
            for (int cycle = first, fired = 0; fired < MostCyclesAFrame && cycle + at < layer.Cycles; cycle++, fired++)
            {
                if ((!state.Loops && cycle != 0) || layer.Entries != entries)
                    break;

                Fire(name);
            }
        }
    }

    private void Fire(string eventName)
    {
        try
        {
            listeners?.GetValueOrDefault(eventName)?.Invoke();
        }
        catch (Exception error)
        {
            Log.Error(error, this);
        }
    }
}
