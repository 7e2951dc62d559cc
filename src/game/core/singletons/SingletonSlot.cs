namespace Yearmarch.Game.Core.Singletons;

/// <summary>The look-up that both singleton bases share: the cached instance, else the scene's, else a new one.</summary>
internal sealed class SingletonSlot<T>(bool createdOneSurvives)
    where T : Component
{
    private readonly Lock gate = new();

    public T? Cached { get; set; }

    public T Instance
    {
        get
        {
            if (Cached is { IsAlive: true } cached)
                return cached;

            // A component is in the scene before its creation step runs, so that step finds itself here.
            lock (gate)
                return Cached = Scene.Find<T>() ?? Create();
        }
    }

    private T Create()
    {
        var node = new Node($"{typeof(T).FullName} (Singleton)");
        if (createdOneSurvives)
            node.KeepAcrossScenes();
        return node.Add(Activator.CreateInstance<T>());
    }
}
