namespace Quillpine.BaseScripts.Data;

/// <summary>Conditions on the game-state store that must all hold.</summary>
public class StoreConditions
{
    public List<BoolValueSet> boolKeys = [];
    public List<StringValueSet> stringKeys = [];
    public List<FloatValueSet> floatKeys = [];
    public List<IntValueSet> intKeys = [];

    /// <summary>True when every condition holds, or there are none.</summary>
    public virtual bool CheckFlag() => AllHold(boolKeys) && AllHold(stringKeys) && AllHold(floatKeys) && AllHold(intKeys);

    protected static bool AllHold<T>(List<T> conditions) where T : ICondition => conditions.TrueForAll(static each => each.CheckFlag());
}
