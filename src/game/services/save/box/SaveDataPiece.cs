namespace Quillpine.BaseScripts.Data;

/// <summary>One table, list or picture of a transaction. It is the box's own copy, so the worker never reads the game.</summary>
public sealed class SaveDataPiece(string target, object data, SaveDataType type)
{
    private object? value = data;

    public string path { get; private set; } = target;
    public SaveDataType saveDataType => type;

    public T? GetData<T>() where T : class => (T?)value;

    public void Release()
    {
        (value as ImageRawData)?.Release();
        (path, value) = ("", null);
    }
}
