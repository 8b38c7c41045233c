using static Quillpine.ImplementsScript.DioramaScript.EventSettings;
using static Quillpine.ImplementsScript.DioramaScript.EventSettings.MethodInfo;

namespace Quillpine.ImplementsScript.DioramaScript;

/// <summary>A scripted event. It plays the operations of the first of its variants whose conditions hold.</summary>
public sealed partial class MultiMethodScript : AbstractSequense
{
    public List<EventSettings?> settings = [];
    public EventMode eventMode = EventMode.EVENT;

    /// <summary>The icon and the label of the event's entry in the action menu.</summary>
    public ActionIconValue actionIconID;
    public string actionNameID = "";

    /// <summary>The menu that a replay hides while it runs.</summary>
    public CanvasGroup? ignoreCanvas;

    /// <summary>Takes control from the player for the length of an ordinary event.</summary>
    public bool freezeOnStart = true;

    /// <summary>Saves at the end of an ordinary event. Cleared for good once the script has saved or changed scene itself.</summary>
    public bool saveOnFinish = true;

    /// <summary>Leaves out the save before a scene change.</summary>
    public bool ignoreJumpSave;

    /// <summary><see cref="ToSearchScreen"/> makes a dog command end on the search screen.</summary>
    public string originTag = "";

    public const string ToSearchScreen = "ToSearchScreen";

    /// <summary>What is prepared before the operations and restored after them.</summary>
    public enum EventMode
    {
        EVENT = 1,
        GALLERY = 2,
        MEMORY = 3,
        DOG = 4,
        LOG = 8,
        ITEM = 16,
        INTERRUPT = 32,
        VOLTA = 144,
    }

    /// <summary>The variant that the last <see cref="Init"/> chose.</summary>
    public EventSettings? targetSetting { get; private set; }

    public override bool Init() => (targetSetting = FirstPassing(settings)) is not null;

    /// <summary>Whether the event has anything to offer right now.</summary>
    public bool CheckAllFlag() => FirstPassing(settings) is not null;

    public static bool CheckFlag(EventSettings? settings) => settings is not null && settings.CheckFlag();

    public void SetOriginTag(string tag) => originTag = tag;

    /// <summary>The first scene change that a variant could reach, looking into passing nested variants but not into random ones.</summary>
    public static MethodInfo? IsIncludeChangeScene(EventSettings? settings)
    {
        foreach (var info in settings?.sequenses ?? [])
        {
            if (info.type == MethodType.CHANGE_SCENE)
                return info;
            if (info.type != MethodType.NEST_EVENT)
                continue;

            foreach (var nested in info.nestEvents.Append(info.defaultEvent).Where(CheckFlag))
            {
                if (IsIncludeChangeScene(nested) is { } found)
                    return found;
            }
        }
        return null;
    }

    private static EventSettings? FirstPassing(List<EventSettings?> variants) => variants.Find(CheckFlag);
}
