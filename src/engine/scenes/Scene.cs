namespace Yearmarch.Engine.Scenes;

/// <summary>The loaded scene, together with the objects that outlive scenes.</summary>
public static class Scene
{
    /// <summary>Raised when a scene's objects have been created and enabled, before their first frame.</summary>
    public static event Action<SceneDefinition> Loaded
    {
        add => Tree.LoadListeners.Add(value);
        remove => Tree.LoadListeners.Remove(value);
    }

    /// <summary>Raised with the scene that is to come, just before the present one's objects are destroyed.</summary>
    public static event Action<SceneDefinition> Unloading
    {
        add => Tree.UnloadListeners.Add(value);
        remove => Tree.UnloadListeners.Remove(value);
    }

    /// <summary>The loaded scene's build index; -1 before the first.</summary>
    public static int BuildIndex => Tree.Loaded?.BuildIndex ?? -1;

    public static IReadOnlyList<Node> Roots => Tree.RootList;

    private static SceneTree Tree => GameHost.Current.Tree;

    /// <summary>Replaces the loaded scene once this frame has ended.</summary>
    public static void Load(int buildIndex) => Tree.Load(buildIndex);

    /// <summary>The first <typeparamref name="T"/> on an active node, whether or not it has been created yet.</summary>
    public static T? Find<T>()
        where T : class
    {
        foreach (var root in Tree.RootList)
        {
            if (root.IsActive && root.GetInChildren<T>() is { } found)
                return found;
        }

        return null;
    }

    /// <summary>As <see cref="Find{T}"/>, for a component that the scene is known to hold.</summary>
    public static T Require<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    /// <summary>Every <typeparamref name="T"/> on an active node.</summary>
    public static List<T> FindAll<T>()
        where T : class => [.. Roots.Where(root => root.IsActive).SelectMany(root => root.GetAllInChildren<T>())];
}
