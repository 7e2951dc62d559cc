namespace Yearmarch.Game.Scenes;

/// <summary>Shorthand for the lines of a scene.</summary>
internal static class SceneRoots
{
    /// <summary>A root object that carries one component and is named after it.</summary>
    public static Template<T> Root<T>(Func<T> make)
        where T : Component => new(typeof(T).Name, root => root.Add(make()));
}
