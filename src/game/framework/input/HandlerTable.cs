namespace Quillpine.BaseScripts.InputSystem;

/// <summary>The handlers of one kind of request. Only the identifiers given at the start can have any.</summary>
internal sealed class HandlerTable<THandler>(InputRequestID[] ids) where THandler : class
{
    private readonly Dictionary<InputRequestID, SnapshotList<THandler>> handlers =
        ids.ToDictionary(id => id, _ => new SnapshotList<THandler>());

    public THandler[] this[InputRequestID id] => handlers.GetValueOrDefault(id)?.Snapshot ?? [];

    public void Add(InputRequestID id, THandler handler) => ListOf(id)?.Add(handler);

    public void Remove(InputRequestID id, THandler handler) => ListOf(id)?.Remove(handler);

    private SnapshotList<THandler>? ListOf(InputRequestID id)
    {
        if (!handlers.TryGetValue(id, out var list))
            Log.Error($"The request {id} is never sent to an {typeof(THandler).Name}.");
        return list;
    }
}
