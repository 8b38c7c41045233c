namespace Quillpine.Engine;

/// <summary>A registry that may change while it is walked: each walk sees it as it was at its start. Only a change allocates.</summary>
public sealed class SnapshotList<T> : IReadOnlyCollection<T>
{
    private readonly List<T> items = [];
    private T[]? snapshot;

    public int Count => items.Count;

    public T[] Snapshot => snapshot ??= [.. items];

    public void Add(T item)
    {
        items.Add(item);
        snapshot = null;
    }

    /// <summary>Removes the first occurrence.</summary>
    public bool Remove(T item)
    {
        if (!items.Remove(item))
            return false;
        snapshot = null;
        return true;
    }

    public void RemoveAll(Predicate<T> match)
    {
        if (items.RemoveAll(match) > 0)
            snapshot = null;
    }

    public void Clear()
    {
        items.Clear();
        snapshot = null;
    }

    public bool Contains(T item) => items.Contains(item);

    public ArraySegment<T>.Enumerator GetEnumerator() => new ArraySegment<T>(Snapshot).GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
