using utility.singleton;

namespace Managers;

/// <summary>Delivers messages to the listeners of an event's name, in the order in which they were added.</summary>
public sealed class EventManager : Singleton<EventManager>
{
    private readonly Dictionary<string, Action<Dictionary<string, object>>?> eventDictionary = [];

    public void StartListening(string eventName, Action<Dictionary<string, object>> listener) =>
        eventDictionary[eventName] = eventDictionary.GetValueOrDefault(eventName) + listener;

    public void StopListening(string eventName, Action<Dictionary<string, object>> listener)
    {
        if (eventDictionary.ContainsKey(eventName))
            eventDictionary[eventName] -= listener;
    }

    public void TriggerEvent(string eventName, Dictionary<string, object> message) =>
        eventDictionary.GetValueOrDefault(eventName)?.Invoke(message);
}
