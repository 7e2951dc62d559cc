namespace Yearmarch.Desktop.Painting;

/// <summary>
/// Keeps Skia objects by what they were made from, up to a capacity counted in objects or, given their weight, in what
/// they weigh. When full it lets go of those that have gone unused the longest, so that what is on screen stays.
/// </summary>
internal sealed class PaintCache<TKey, TValue>(
    long capacity, Func<TKey, TValue> make, Func<TValue, long>? weigh = null, TimeProvider? clock = null) : IDisposable
    where TKey : notnull
    where TValue : IDisposable?
{
    private readonly TimeProvider time = clock ?? TimeProvider.System;
    private readonly Dictionary<TKey, LinkedListNode<Entry>> kept = [];

    /// <summary>The most recently used first.</summary>
    private readonly LinkedList<Entry> uses = [];

    public int Count => kept.Count;

    /// <summary>What the objects kept weigh together.</summary>
    public long Weight { get; private set; }

    public TValue this[TKey key]
    {
        get
        {
            long now = time.GetTimestamp();
            if (kept.TryGetValue(key, out var node))
            {
                node.Value.LastUse = now;
                uses.Remove(node);
                uses.AddFirst(node);
                return node.Value.Value;
            }

            TValue value = make(key);
            long weight = weigh?.Invoke(value) ?? 1;
            while (uses.Last is { } oldest && Weight + weight > capacity)
                Forget(oldest);

            kept[key] = uses.AddFirst(new Entry(key, value, weight) { LastUse = now });
            Weight += weight;
            return value;
        }
    }

    /// <summary>
    /// Lets go of what has not been asked for in a while, such as the pictures of a screen that the player left long ago,
    /// which would otherwise wait for the capacity to be reached.
    /// </summary>
    public void ForgetUnusedFor(TimeSpan idle)
    {
        long now = time.GetTimestamp();
        while (uses.Last is { } oldest && time.GetElapsedTime(oldest.Value.LastUse, now) >= idle)
            Forget(oldest);
    }

    public void Dispose()
    {
        while (uses.Last is { } oldest)
            Forget(oldest);
    }

    private void Forget(LinkedListNode<Entry> node)
    {
        uses.Remove(node);
        kept.Remove(node.Value.Key);
        Weight -= node.Value.Weight;
        node.Value.Value?.Dispose();
    }

    private sealed record Entry(TKey Key, TValue Value, long Weight)
    {
        public long LastUse { get; set; }
    }
}
