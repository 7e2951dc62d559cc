namespace StudioKorvid.EventSystem;

/// <summary>Holds one service of each type for the whole run of the application.</summary>
public sealed class ServiceLocator
{
    private readonly Dictionary<Type, IGameService> services = [];

    private ServiceLocator()
    {
    }

    public static ServiceLocator Instance => field ??= new ServiceLocator();

    /// <summary>Stores and initialises the service, unless its type has one already.</summary>
    public void Register<T>(T service)
        where T : IGameService
    {
        if (services.TryAdd(typeof(T), service))
            service.Initialize();
        else
            Log.Error($"Service {typeof(T).FullName} is already registered.");
    }

    public T? Resolve<T>()
        where T : class, IGameService => services.GetValueOrDefault(typeof(T)) as T;

    public void Unregister<T>()
        where T : IGameService => services.Remove(typeof(T));
}
