using System.Reflection;
using Yearmarch.Game.LevelGeneration.Data;
using Yearmarch.Game.LevelGeneration.Triggers;

namespace Yearmarch.Game.LevelGeneration.Pools;

/// <summary>
/// What an object was like when it was made: the pose, switch, tag and layer of its nodes, the switches of its components,
/// the settings of its colliders and renderers, and the public number, flag and text fields of the game's components.
/// Private fields, references, lists and children added later are for their owner to reset.
/// </summary>
internal sealed class ObjectSnapshot
{
    private static readonly Type[] ImmutableTypes = [typeof(string), typeof(Mesh), typeof(Material), typeof(Model)];
    private static readonly Dictionary<Type, Setting[]> SettingsByType = [];

    private readonly Node root;
    private readonly NodeState[] nodes;
    private readonly Component[] components;
    private readonly (Component Owner, Setting Setting, object? Value)[] values;

    public ObjectSnapshot(Node root)
    {
        this.root = root;
        nodes = [.. root.Subtree(includeInactive: true).Select(NodeState.Of)];
        components = [.. nodes.SelectMany(state => state.Node.Components)];
        values = [.. from owner in components from setting in SettingsOf(owner) select (owner, setting, setting.Get(owner))];
    }

    public void KillTweens()
    {
        foreach (var state in nodes)
            state.Node.KillTweens();

        foreach (var component in components)
            component.KillTweens();
    }

    /// <summary>Puts it all back, but for the root's own parent and switch, which are the pool's.</summary>
    public void Restore()
    {
        KillTweens();
        foreach (var state in nodes)
            state.Restore(isRoot: state.Node == root);

        foreach (var (owner, setting, value) in values)
        {
            if (!Equals(setting.Get(owner), value))
                setting.Set(owner, value);
        }

        // The only component that level data adds: its movement belongs to the placement that asked for it.
        root.Get<LevelObjectAnimationPlayer>()?.animationData = new LevelObjectAnimationData();
    }

    private static Setting[] SettingsOf(Component component)
    {
        var type = component.GetType();
        if (SettingsByType.TryGetValue(type, out var known))
            return known;

        const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;
        var properties = type.GetProperties(Public)
            .Where(property => property.GetSetMethod() is not null && IsValue(property.PropertyType))
            .Where(property => component is Collider or Renderer || property.Name == nameof(Component.Enabled))
            .Select(property => new Setting(property.GetValue, property.SetValue));
        var fields = type.GetFields(Public)
            .Where(field => !field.IsInitOnly && IsValue(field.FieldType))
            .Select(field => new Setting(field.GetValue, field.SetValue));
        return SettingsByType[type] = [.. properties, .. fields];
    }

    private static bool IsValue(Type type) => type.IsValueType || ImmutableTypes.Contains(type);

    private sealed record Setting(Func<object, object?> Get, Action<object, object?> Set);

    private readonly record struct NodeState(
        Node Node, Node? Parent, bool IsActive, Vector3 Position, Quaternion Rotation, Vector3 Scale, string Tag, int Layer)
    {
        public static NodeState Of(Node node) =>
            new(node, node.Parent, node.IsActiveSelf, node.LocalPosition, node.LocalRotation, node.LocalScale, node.Tag,
                node.Layer);

        public void Restore(bool isRoot)
        {
            (Node.LocalPosition, Node.LocalRotation, Node.LocalScale, Node.Tag, Node.Layer) =
                (Position, Rotation, Scale, Tag, Layer);
            if (isRoot)
                return;

            Node.SetParent(Parent, keepWorldPlacement: false);
            Node.SetActive(IsActive);
        }
    }
}
