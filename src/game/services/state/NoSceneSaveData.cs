namespace Quillpine.BaseScripts.Data;

/// <summary>The game-state store: all progress that belongs to no one scene. Every change is told to the flag-change handlers.</summary>
public sealed partial class NoSceneSaveData : FCSingletonMonoBehaviour<NoSceneSaveData>
{
    public List<InitialValue<SaveIDWithIntValue, int>> intInitValues = [];
    public List<InitialValue<SaveIDWithStringValue, string>> stringInitValues = [];
    public ImageSaveDataAtlas imageAtlas = new();

    private readonly StoreTable<SaveIDWithIntValue, int> intValues = new(0);
    private readonly StoreTable<SaveIDWithFloatValue, float> floatValues = new(0f);
    private readonly StoreTable<SaveIDWithStringValue, string> stringValues = new("");
    private readonly StoreTable<SaveIDWithBoolValue, bool> boolValues = new(false);

    // A list is absent until it is first read, written or loaded.
    private readonly Dictionary<SaveIDWithStringListValue, List<string>> stringListValues = [];
    private readonly SnapshotList<IFlagChangeHandler> iFlagChangeHandlers = new();

    /// <summary>A slot has been loaded in this run.</summary>
    public bool loaded { get; private set; }

    public override void FCAwake() => ResetData();

    public void ResetData()
    {
        loaded = false;
        ResetTables();
        stringListValues.Clear();
        iFlagChangeHandlers.Clear();
    }

    public bool getBoolValue(SaveIDWithBoolValue id) => boolValues[id];

    public int getIntValue(SaveIDWithIntValue id) => intValues[id];

    public float getFloatValue(SaveIDWithFloatValue id) => floatValues[id];

    public string getStringValue(SaveIDWithStringValue id) => stringValues[id];

    /// <summary>The stored list itself. Changing it in place notifies nobody.</summary>
    public List<string> getStringListValue(SaveIDWithStringListValue id) =>
        stringListValues.TryGetValue(id, out var list) ? list : stringListValues[id] = [];

    public void setBoolValue(SaveIDWithBoolValue id, bool value) => Set(boolValues, id, value);

    public void setIntValue(SaveIDWithIntValue id, int value) => Set(intValues, id, value);

    public void setFloatValue(SaveIDWithFloatValue id, float value) => Set(floatValues, id, value);

    public void setStringValue(SaveIDWithStringValue id, string value) => Set(stringValues, id, value);

    public void setStringListValue(SaveIDWithStringListValue id, List<string> list)
    {
        stringListValues[id] = list;
        Notify();
    }

    public void addStringListValue(SaveIDWithStringListValue id, string text)
    {
        getStringListValue(id).Add(text);
        Notify();
    }

    public void addFlagChangeHandler(IFlagChangeHandler handler) => iFlagChangeHandlers.Add(handler);

    public void removeFlagChangeHandler(IFlagChangeHandler handler) => iFlagChangeHandlers.Remove(handler);

    /// <summary>Whether an ordinary save is worth taking. Strings, the log and pictures alone don't make it so.</summary>
    public bool CheckChange() => isUnsaved || intValues.Changed || floatValues.Changed || boolValues.Changed;

    private void ResetTables()
    {
        intValues.Reset(intInitValues);
        floatValues.Reset();
        stringValues.Reset(stringInitValues);
        boolValues.Reset();
    }

    private void Set<TId, TValue>(StoreTable<TId, TValue> table, TId id, TValue value) where TId : struct, Enum
    {
        if (table.Set(id, value))
            Notify();
    }

    private void Notify()
    {
        foreach (var handler in iFlagChangeHandlers)
        {
            if (handler.Exists())
                handler.OnChangeFlag();
        }
    }
}
