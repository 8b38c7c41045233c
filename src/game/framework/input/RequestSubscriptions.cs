namespace Quillpine.BaseScripts.InputSystem;

/// <summary>
/// The request handlers that one owner has registered. Adding a handler that is there already does nothing, so a panel whose closing
/// is reversed, and which therefore starts to open twice, still acts once for each press.
/// </summary>
public sealed class RequestSubscriptions
{
    private readonly Dictionary<(Type Kind, InputRequestID Id, object Handler), Action> removals = [];

    private static InputReceptor Receptor => InputReceptor.Instance;

    public void AddVoid(IVoidRequestHandler handler, params InputRequestID[] ids) =>
        Add(handler, ids, Receptor.AddVoidHandler, Receptor.RemoveVoidHandler);

    public void AddString(IStringRequestHandler handler, params InputRequestID[] ids) =>
        Add(handler, ids, Receptor.AddStringHandler, Receptor.RemoveStringHandler);

    public void AddInt(IIntRequestHandler handler, params InputRequestID[] ids) =>
        Add(handler, ids, Receptor.AddIntHandler, Receptor.RemoveIntHandler);

    public void Clear()
    {
        foreach (var remove in removals.Values)
            remove();
        removals.Clear();
    }

    private void Add<T>(T handler, InputRequestID[] ids, Action<InputRequestID, T> add, Action<InputRequestID, T> remove) where T : class
    {
        foreach (var id in ids)
        {
            if (removals.TryAdd((typeof(T), id, handler), () => remove(id, handler)))
                add(id, handler);
        }
    }
}
