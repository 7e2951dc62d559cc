/*
 * Keeps two tables of listeners, with and without a parameter, both keyed by payload type.
 * Subscribe and Unsubscribe edit them through Add and Remove, and Fire looks up the type argument
 * in each and runs what it finds through Call. The key is the static type T, so a payload fired as
 * a base type does not reach listeners of its own type.
 */
namespace StudioKorvid.EventSystem;

/// <summary>Delivers payloads to the listeners of their type. A listener that throws does not stop the others.</summary>
public sealed class EventBus : IGameService
{
    private readonly Dictionary<Type, List<Delegate>> _eventDictionary = [];
    private readonly Dictionary<Type, List<Delegate>> _noArgsEventDictionary = [];

    public void Initialize()
    {
    }

    public void Subscribe<T>(Action<T> listener) => Add<T>(_eventDictionary, listener);

    public void Subscribe<T>(Action listener) => Add<T>(_noArgsEventDictionary, listener);

    public void Unsubscribe<T>(Action<T> listener) => Remove<T>(_eventDictionary, listener);

    public void Unsubscribe<T>(Action listener) => Remove<T>(_noArgsEventDictionary, listener);

    /// <summary>Calls the present typed listeners, then the parameterless ones, including any added meanwhile.</summary>
    public void Fire<T>(T payload)
    {
        // The copy lets listeners subscribe or unsubscribe during delivery; one removed meanwhile
        // is still called in this round.
        foreach (var listener in _eventDictionary.GetValueOrDefault(typeof(T))?.ToArray() ?? [])
            Call(() => ((Action<T>)listener)(payload));

        // Looked up only after the typed listeners have run, so a first parameterless listener
        // added by one of them is found. With no list the loop condition is false.
        var parameterless = _noArgsEventDictionary.GetValueOrDefault(typeof(T));
        for (int i = 0; i < parameterless?.Count; i++)
            Call((Action)parameterless[i]);
    }

    private static void Add<T>(Dictionary<Type, List<Delegate>> listeners, Delegate listener)
    {
        listeners.TryAdd(typeof(T), []);
        listeners[typeof(T)].Add(listener);
    }

    private static void Remove<T>(Dictionary<Type, List<Delegate>> listeners, Delegate listener)
    {
        // The warning means that the type has no list. A listener missing from an existing list is
        // passed over silently, and an emptied list is dropped.
        if (!listeners.TryGetValue(typeof(T), out var list))
            Log.Warning($"EventBus: Unsubscribe failed, no event of type {typeof(T).FullName}");
        else if (list.Remove(listener) && list.Count == 0)
            listeners.Remove(typeof(T));
    }

    private static void Call(Action listener)
    {
        try
        {
            listener();
        }
        catch (Exception error)
        {
            Log.Error(error);
        }
    }
}
