namespace Quillpine.BaseScripts.Data;

/// <summary>What a stored value holds in a new game, where that is not zero or empty.</summary>
public sealed class InitialValue<TId, TValue> where TId : struct, Enum
{
    public TId id;
    public TValue value = default!;
}
