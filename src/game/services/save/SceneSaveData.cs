using System.Globalization;
using System.Text.Json.Nodes;

namespace Quillpine.BaseScripts.Data;

/// <summary>The state of the saved objects of all scenes, as one table of texts keyed by object name and field.</summary>
public sealed class SceneSaveData(string path)
{
    private Dictionary<string, string> saveData = [];

    public bool IsValue(string key) => saveData.ContainsKey(key);

    public void PutValue(string key, string value) => saveData[key] = value;

    public void PutValue(string key, int value) => saveData[key] = value.ToString(CultureInfo.InvariantCulture);

    public void PutValue(string key, Vector3 value) => saveData[key] = ToJson(value).ToJsonString();

    public void PutValue(string key, Quaternion value)
    {
        var json = ToJson(new Vector3(value.X, value.Y, value.Z));
        json["w"] = value.W;
        saveData[key] = json.ToJsonString();
    }

    public string TakeStringValue(string key) => saveData[key];

    public int TakeIntValue(string key) => int.Parse(saveData[key], CultureInfo.InvariantCulture);

    /// <summary>A <see cref="Vector3"/> or a <see cref="Quaternion"/>.</summary>
    public T TakeValue<T>(string key) where T : struct
    {
        var json = JsonNode.Parse(saveData[key])!;
        var vector = new Vector3((float)json["x"]!, (float)json["y"]!, (float)json["z"]!);
        return vector is T plain ? plain : (T)(object)new Quaternion(vector, (float)json["w"]!);
    }

    /// <summary>Adds a copy to the open transaction.</summary>
    public void Save() => SBox.I().SaveStringStringDictionary(new(saveData), path);

    public void Load()
    {
        if (SBox.I().FileExists(path))
            SBox.Attempt(() => saveData = SBox.I().LoadStringStringDictionary(path));
    }

    private static JsonObject ToJson(Vector3 value) => new() { ["x"] = value.X, ["y"] = value.Y, ["z"] = value.Z };
}
