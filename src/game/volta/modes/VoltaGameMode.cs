namespace Quillpine.Volta;

/// <summary>
/// A mode of the card battle. It is tied to one screen, hears that screen open and close, and finds the scene's pieces by name.
/// </summary>
public abstract class VoltaGameMode : ChangeUIIDHandler
{
    protected const string ScreenEffect = "VoltaTVScreen";

    private List<VoltaOperator.VoltaUIAccesser> uiAccessers = [];
    private List<VoltaOperator.VoltaEventAccesser> eventAccessers = [];
    private VoltaPrefabs prefabs = null!;

    protected VoltaGameMode(RegisteredUIID screen)
    {
        voltaScreen = screen;
        Panels.AddChangedUIIDHandler(screen, this);
    }

    public RegisteredUIID voltaScreen { get; }

    /// <summary>Whether an exclusive event is alive, which holds back input and changes of mode.</summary>
    public static bool EventIsAlive => EventSequenser.Instance.GetAliveCount(true) > 0;

    protected static DCMonoBehaviourController Panels => DCMonoBehaviourController.Instance;

    protected static PostEffectController Effects => PostEffectController.Instance;

    protected SEPlayList playList { get; private set; } = null!;

    public void SetUIAccesser(List<VoltaOperator.VoltaUIAccesser> rows) => uiAccessers = rows;

    public void SetEventAccesser(List<VoltaOperator.VoltaEventAccesser> rows) => eventAccessers = rows;

    public void SetPrefabs(VoltaPrefabs table) => prefabs = table;

    public void SetSEPlayList(SEPlayList list) => playList = list;

    public SceneObject? GetUI(string name) => uiAccessers.Find(row => row.name == name)?.ui;

    public MultiMethodScript? GetEvent(string name) => eventAccessers.Find(row => row.name == name)?.triggerEvent;

    public Template? GetPrefab(string name) => prefabs.GetPrefab(name);

    /// <summary>Lets go of everything outside the scene that still knows this mode.</summary>
    public virtual void DeleteMode() => DCMonoBehaviourController.Find()?.RemoveChangedUIIDHandler(voltaScreen, this);

    public abstract void OnStart(RegisteredUIID prevScreen);

    public abstract void VoltUpdate();

    /// <summary>The mode to run next: this one, to stay.</summary>
    public abstract VoltaGameMode GetGameMode(Dictionary<string, VoltaGameMode> gameModeList);

    public abstract void OnFinish();

    public abstract void StartOnEnabledUIID(RegisteredUIID id);

    public virtual void EndOnEnabledUIID(RegisteredUIID id) { }

    public virtual void StartOnDisabledUIID(RegisteredUIID id) { }

    public virtual void EndOnDisabledUIID(RegisteredUIID id) { }

    /// <summary>Triggers a named event if there is one and its conditions pass, and tells whether it did.</summary>
    protected bool Fire(string eventName)
    {
        if (GetEvent(eventName) is not { } script || !script.CheckAllFlag())
            return false;
        script.Trigger();
        return true;
    }

    protected static void PlayMusic(string piece) => SyncBGMPlayer.Instance.Play(piece, 1, 0, Ease.Linear, Ease.Linear, 0, null);
}
