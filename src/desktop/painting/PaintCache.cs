namespace Yearmarch.Desktop.Painting;

/// <summary>
/// Keeps Skia objects by what they were made from, up to a capacity counted in objects or, given their weight, in what
/// they weigh. When full it lets all go and starts afresh.
/// </summary>
internal sealed class PaintCache<TKey, TValue>(long capacity, Func<TKey, TValue> make, Func<TValue, long>? weigh = null)
    : IDisposable
    where TKey : notnull
    where TValue : IDisposable?
{
    private readonly Dictionary<TKey, TValue> kept = [];
    private long held;

    public TValue this[TKey key]
    {
        get
        {
            if (kept.TryGetValue(key, out TValue? value))
                return value;

            value = make(key);
            long weight = weigh?.Invoke(value) ?? 1;
            if (held + weight > capacity)
                Dispose();
            held += weight;
            return kept[key] = value;
        }
    }

    public void Dispose()
    {
        foreach (TValue value in kept.Values)
            value?.Dispose();
        kept.Clear();
        held = 0;
    }
}
