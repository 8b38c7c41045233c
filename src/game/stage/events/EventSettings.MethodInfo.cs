namespace Quillpine.ImplementsScript.DioramaScript;

public sealed partial class EventSettings
{
    /// <summary>One operation: a code, and the parameters of all codes, of which it reads a few.</summary>
    public sealed partial class MethodInfo
    {
        public MethodType type;

        // Waiting and texts
        public float waitTime;
        public int skipCount;
        public List<string> textIDs = [];

        // Stored values
        public SaveIDWithBoolValue boolKey;
        public bool boolValue;
        public SaveIDWithIntValue intKey;
        public int intValue;
        public SaveIDWithFloatValue floatKey;
        public float floatValue;
        public SaveIDWithStringValue stringKey;
        public string stringValue = "";
        public SaveIDWithImageValue imageKey;

        // Nested variants
        public List<EventSettings?> nestEvents = [];
        public EventSettings? defaultEvent;
    }
}
