namespace Quillpine.BaseScripts.Data;

/// <summary>The value set of a slot, keyed by the numbers of the game-state identifiers.</summary>
public sealed record LoadDataSet(
    Dictionary<int, int> intIntDictionary,
    Dictionary<int, float> intFloatDictionary,
    Dictionary<int, bool> intBoolDictionary,
    Dictionary<int, string> intStringDictionary,
    List<string> stringList);
