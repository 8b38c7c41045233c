namespace Quillpine.BaseScripts.Data;

/// <summary>One test of the game's state.</summary>
public interface ICondition
{
    bool CheckFlag();
}

/// <summary>Holds when a stored flag has the given value.</summary>
public sealed class BoolValueSet : ICondition
{
    public SaveIDWithBoolValue key;
    public bool value;

    public bool CheckFlag() => NoSceneSaveData.Instance.getBoolValue(key) == value;
}

/// <summary>Compares a stored string with a given one, letter for letter.</summary>
public sealed class StringValueSet : ICondition
{
    public SaveIDWithStringValue key;
    public string value = "";
    public STRING_CONDITIONS conditions;

    public bool CheckFlag() => conditions switch
    {
        STRING_CONDITIONS.EQUAL => NoSceneSaveData.Instance.getStringValue(key) == value,
        STRING_CONDITIONS.NOT_EQUAL => NoSceneSaveData.Instance.getStringValue(key) != value,
        _ => false,
    };
}

/// <summary>Tests <c>key conditions (calcKey oper value)</c> on stored integers; without a <c>calcKey</c>, zero stands in.</summary>
public sealed class IntValueSet : ICondition
{
    public SaveIDWithIntValue key;
    public CONDITIONS conditions;
    public SaveIDWithIntValue calcKey;
    public OPERATOR oper;
    public int value;

    public bool CheckFlag()
    {
        var store = NoSceneSaveData.Instance;
        var operand = calcKey == SaveIDWithIntValue.UNSET ? 0 : store.getIntValue(calcKey);
        return conditions.Holds(store.getIntValue(key), oper.Apply(operand, value));
    }
}

/// <summary>The test of <see cref="IntValueSet"/> on stored floats.</summary>
public sealed class FloatValueSet : ICondition
{
    public SaveIDWithFloatValue key;
    public CONDITIONS conditions;
    public SaveIDWithFloatValue calcKey;
    public OPERATOR oper;
    public float value;

    public bool CheckFlag()
    {
        var store = NoSceneSaveData.Instance;
        var operand = calcKey == SaveIDWithFloatValue.UNSET ? 0f : store.getFloatValue(calcKey);
        return conditions.Holds(store.getFloatValue(key), oper.Apply(operand, value));
    }
}
