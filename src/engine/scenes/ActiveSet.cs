namespace Yearmarch.Engine.Scenes;

/// <summary>
/// An ordered set that may be changed while it is walked: a walk skips what was removed and does not reach what was added.
/// Adding, removing and walking allocate nothing once it has grown.
/// </summary>
public sealed class ActiveSet<T>
    where T : class
{
    private readonly List<T?> slots = [];
    private readonly Dictionary<T, int> slotOf = new(ReferenceEqualityComparer.Instance);
    private int walks;

    public int Count => slotOf.Count;

    public bool Contains(T item) => slotOf.ContainsKey(item);

    public void Add(T item)
    {
        CloseGaps();
        if (slotOf.TryAdd(item, slots.Count))
            slots.Add(item);
    }

    public void Remove(T item)
    {
        if (slotOf.Remove(item, out int slot))
            slots[slot] = null;
    }

    public Walk GetEnumerator()
    {
        CloseGaps();
        return new Walk(this);
    }

    private void CloseGaps()
    {
        if (walks > 0 || slots.Count <= 2 * Count + 8)
            return;

        slots.RemoveAll(static item => item is null);
        for (int i = 0; i < slots.Count; i++)
            slotOf[slots[i]!] = i;
    }

    public struct Walk : IDisposable
    {
        private readonly ActiveSet<T> set;
        private readonly int end;
        private int index = -1;

        internal Walk(ActiveSet<T> set)
        {
            this.set = set;
            end = set.slots.Count;
            set.walks++;
        }

        public readonly T Current => set.slots[index]!;

        public bool MoveNext()
        {
            while (++index < end)
            {
                if (set.slots[index] is not null)
                    return true;
            }

            return false;
        }

        public readonly void Dispose() => set.walks--;
    }
}
