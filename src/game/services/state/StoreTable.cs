namespace Quillpine.BaseScripts.Data;

/// <summary>One table of the game-state store: a value for every identifier, and a mark that says whether any has changed.</summary>
internal sealed class StoreTable<TId, TValue>(TValue blank) where TId : struct, Enum
{
    private readonly Dictionary<TId, TValue> values = [];

    /// <summary>A value has changed since the last <see cref="TakeCopy"/>.</summary>
    public bool Changed { get; private set; }

    public TValue this[TId id] => values[id];

    /// <summary>False when the table held that value already.</summary>
    public bool Set(TId id, TValue value)
    {
        if (EqualityComparer<TValue>.Default.Equals(values[id], value))
            return false;
        values[id] = value;
        return Changed = true;
    }

    public void Reset(IEnumerable<InitialValue<TId, TValue>>? initialValues = null)
    {
        values.Clear();
        foreach (var id in Enum.GetValues<TId>())
            values[id] = blank;
        foreach (var initial in initialValues ?? [])
            values[initial.id] = initial.value;
    }

    /// <summary>Lays saved values over the table. Keys that this build does not know are kept, so that saving loses nothing.</summary>
    public void Overlay(IReadOnlyDictionary<int, TValue> saved)
    {
        foreach (var (key, value) in saved)
            values[(TId)Enum.ToObject(typeof(TId), key)] = value;
    }

    /// <summary>The table as a save holds it, keyed by number. Clears <see cref="Changed"/>.</summary>
    public Dictionary<int, TValue> TakeCopy()
    {
        Changed = false;
        return values.ToDictionary(entry => Convert.ToInt32(entry.Key), entry => entry.Value);
    }
}
