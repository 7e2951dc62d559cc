namespace Yearmarch.Desktop.Painting;

/// <summary>Keeps Skia objects by what they were made from. When full it lets all go and starts afresh.</summary>
internal sealed class PaintCache<TKey, TValue>(int capacity, Func<TKey, TValue> make) : IDisposable
    where TKey : notnull
    where TValue : IDisposable?
{
    private readonly Dictionary<TKey, TValue> kept = [];

    public TValue this[TKey key]
    {
        get
        {
            if (kept.TryGetValue(key, out TValue? value))
                return value;

            if (kept.Count >= capacity)
                Dispose();
            return kept[key] = make(key);
        }
    }

    public void Dispose()
    {
        foreach (TValue value in kept.Values)
            value?.Dispose();
        kept.Clear();
    }
}
