/*
 * Builds a controller from its definition, checking names as it goes, so that a bad parameter or
 * state name fails at loading with its place. Parameters become indexes into a float array and
 * transitions are hung on the states they leave. The values that change while playing live in each
 * Animator, which gets its own array from NewParameters.
 */
namespace Yearmarch.Engine.Animation;

/// <summary>Layers of states and the parameters that steer them, shared by every animator that runs them.</summary>
public sealed class AnimatorController
{
    private static readonly Library<ControllerDefinition> Library = new("animations/controllers", "controller");

    private readonly Dictionary<string, int> parameters;
    private readonly float[] defaults;
    private readonly int triggerCount;

    private AnimatorController(Entry<ControllerDefinition> entry)
    {
        var definition = entry.Value;
        Name = entry.Name;
        Rig = Model.Named(Model.Library.Get(definition.Rig, entry.Place).Name);
        // Triggers must come first, because IsTrigger only compares an index with their count, and
        // Animator's rewind stops at the first parameter that is no trigger. With two triggers,
        // one bool and one float, the indexes are 0 and 1, then 2, then 3.
        string[] names = [.. definition.Triggers, .. definition.Bools, .. definition.Floats.Keys];
        if (names.Distinct().Count() < names.Length)
            throw entry.Place.Error("two parameters share a name");

        parameters = names.Index().ToDictionary(pair => pair.Item, pair => pair.Index);
        // Only floats have a starting value in the definition; triggers and bools are not found
        // there and start at 0.
        defaults = [.. names.Select(name => definition.Floats.GetValueOrDefault(name))];
        triggerCount = definition.Triggers.Length;
        // Built last, since conditions are looked up in the parameters filled above.
        Layers = [.. definition.Layers.Select((layer, i) => BuildLayer(layer, entry.Place.Within($"layer {i + 1}")))];
    }

    public static IEnumerable<string> Names => Library.Names;

    public string Name { get; }

    /// <summary>A model that the controller is meant for. It moves any other whose bones have the same names.</summary>
    public Model Rig { get; }

    internal AnimatorState[][] Layers { get; }

    public static AnimatorController Named(string name) =>
        Assets.Cached(name, static name => new AnimatorController(Library.Get(name)));

    internal float[] NewParameters() => [.. defaults];

    /// <summary>
    /// Gives -1 for an unknown name, which must not reach IsTrigger: it would pass for a trigger.
    /// </summary>
    internal int IndexOf(string parameter) => parameters.GetValueOrDefault(parameter, -1);

    internal bool IsTrigger(int parameter) => parameter < triggerCount;

    internal int RequireParameter(string name, Place place) =>
        parameters.TryGetValue(name, out int index) ? index : throw place.Error($"there is no parameter \"{name}\"");

    private AnimatorState[] BuildLayer(LayerDefinition layer, Place place)
    {
        // Every state is made before any transition, so a transition may name a state that is
        // listed later. The first state is the one an Animator starts in.
        AnimatorState[] states = [.. layer.States.Select(s => new AnimatorState(s, this, place.Within($"state \"{s.Name}\"")))];
        if (states.Length == 0)
            throw place.Error("expected at least one state");

        foreach (var (index, way) in layer.Transitions.Index())
        {
            var at = place.Within($"transition {index + 1}");
            // A leading "!" asks for the opposite: "!grounded" gives the index of "grounded"
            // paired with false.
            var conditions = way.When.Select(name => (RequireParameter(name.TrimStart('!'), at), !name.StartsWith('!')));
            var transition = new Transition(State(way.To), [.. conditions], way.AtEnd, way.Blend);
            // With no sources named, the transition leaves every state of the layer but its
            // target: to "die" among "idle", "walk" and "die", it is added to the first two. A
            // state that is to re-enter itself must be named as a source.
            foreach (var source in way.From.Length > 0 ? way.From.Select(State) : states.Except([transition.Target]))
                source.Exits.Add(transition);

            AnimatorState State(string name) =>
                states.FirstOrDefault(state => state.Name == name) ?? throw at.Error($"there is no state \"{name}\"");
        }

        return states;
    }
}
