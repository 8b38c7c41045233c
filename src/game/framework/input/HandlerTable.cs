namespace Quillpine.BaseScripts.InputSystem;

/// <summary>The handlers of one kind of request. Only the identifiers given at the start can have any.</summary>
internal sealed class HandlerTable<THandler>(InputRequestID[] ids) where THandler : class
{
    // A change replaces the array, so a dispatch that is under way goes on with the handlers that it began with.
    private readonly Dictionary<InputRequestID, THandler[]> handlers = ids.ToDictionary(id => id, _ => Array.Empty<THandler>());

    public THandler[] this[InputRequestID id] => handlers.GetValueOrDefault(id, []);

    public void Add(InputRequestID id, THandler handler)
    {
        if (Serves(id))
            handlers[id] = [.. handlers[id], handler];
    }

    public void Remove(InputRequestID id, THandler handler)
    {
        if (Serves(id) && Array.IndexOf(handlers[id], handler) is >= 0 and var index)
            handlers[id] = [.. handlers[id][..index], .. handlers[id][(index + 1)..]];
    }

    private bool Serves(InputRequestID id)
    {
        var known = handlers.ContainsKey(id);
        if (!known)
            Log.Error($"The request {id} is never sent to an {typeof(THandler).Name}.");
        return known;
    }
}
