namespace Jop.Utilities;

/// <summary>A designer's dictionary whose values are stored as they are.</summary>
public class SerializableDictionary<TKey, TValue> : SerializableDictionaryBase<TKey, TValue, TValue>
    where TKey : notnull
{
    public SerializableDictionary()
    {
    }

    public SerializableDictionary(IDictionary<TKey, TValue> dict) => CopyFrom(dict);

    protected override void SetValue(TValue[] storage, int i, TValue value) => storage[i] = value;

    protected override TValue GetValue(TValue[] storage, int i) => storage[i];
}

/// <summary>A designer's dictionary whose values are stored each in a box.</summary>
public class SerializableDictionary<TKey, TValue, TValueStorage> : SerializableDictionaryBase<TKey, TValue, TValueStorage>
    where TKey : notnull
    where TValueStorage : SerializableDictionary.Storage<TValue>
{
    protected override void SetValue(TValueStorage[] storage, int i, TValue value)
    {
        storage[i] = Activator.CreateInstance<TValueStorage>();
        storage[i].data = value;
    }

    protected override TValue GetValue(TValueStorage[] storage, int i) => storage[i].data;
}

/// <summary>Holds the box of the boxing form.</summary>
public static class SerializableDictionary
{
    public class Storage<T>
    {
        public required T data;
    }
}
