namespace Jop.Utilities;

/// <summary>A dictionary, in the designer's order, whose stored form is two parallel arrays.</summary>
public abstract class SerializableDictionaryBase<TKey, TValue, TValueStorage> : Dictionary<TKey, TValue>
    where TKey : notnull
{
    /// <summary>With <see cref="m_values"/>, the stored form: present only around a save or a load.</summary>
    public TKey[]? m_keys;
    public TValueStorage[]? m_values;

    public void CopyFrom(IEnumerable<KeyValuePair<TKey, TValue>> dict)
    {
        Clear();
        foreach (var (key, value) in dict)
            this[key] = value;
    }

    public void OnBeforeSerialize()
    {
        m_keys = [.. Keys];
        m_values = new TValueStorage[Count];
        foreach (var (i, value) in Values.Index())
            SetValue(m_values, i, value);
    }

    /// <summary>Rebuilds the entries from the arrays and drops those. Arrays that do not match change nothing.</summary>
    public void OnAfterDeserialize()
    {
        if (m_keys is not { } keys || m_values is not { } values || keys.Length != values.Length)
            return;

        CopyFrom(keys.Select((key, i) => KeyValuePair.Create(key, GetValue(values, i))));
        (m_keys, m_values) = (null, null);
    }

    protected abstract void SetValue(TValueStorage[] storage, int i, TValue value);

    protected abstract TValue GetValue(TValueStorage[] storage, int i);
}
