namespace Quillpine.BaseScripts.DioramaKit;

/// <summary>A thing on the stage that Hal can search, for as long as one of its actions has something to offer.</summary>
public sealed class NCDioramaMonoBehaviour : FCMonoBehaviour, ISearchable, IFlagChangeHandler
{
    public const string SEARCHABLE_TAG = "Searchable";

    public string addTag = SEARCHABLE_TAG;
    public Vector2 cameraOffset;
    public Vector2 markerOffset;

    /// <summary>How far to either side of it Hal stands.</summary>
    public float offsetRight, offsetLeft;

    /// <summary>The state that he takes there; without one he turns towards its depth.</summary>
    public CharactorState leftSearchDirect, rightSearchDirect;

    /// <summary>The floor from which it can be searched; empty for every floor.</summary>
    public string searchGroup = "";

    public List<MultiMethodScript> actionList = [];

    /// <summary>Offered after the actions while an item is held.</summary>
    public MultiMethodScript? itemEvent;

    /// <summary>While this flag is false the object shows no marker, and searching it only sets the flag.</summary>
    public SaveIDWithBoolValue hideFlag;

    private SearchMarker? marker;
    private bool killed;

    /// <summary>An extra search area has taken over its tag, and searches reach it through that area.</summary>
    private bool isDelegated;

    public bool isSearch { get; private set; }

    /// <summary>The searchable object that a collider stands for, if any.</summary>
    public static NCDioramaMonoBehaviour? Of(Collider collider) =>
        collider.SceneObject.Tag == SEARCHABLE_TAG ? collider.GetComponent<ISearchable>()?.GetDioramaObject() : null;

    public override void FCAwake()
    {
        SceneObject.Tag = addTag;
        isStartOnly = true;
    }

    public override void FCStart()
    {
        var template = FCMonoBehaviourController.Instance.LoadResouce("MarkIcon");
        var place = Transform.Position + new Vector3(markerOffset, 0);
        marker = template?.Instantiate(Transform, place, rotation: 0).GetComponent<SearchMarker>();
        marker?.searchGroup = searchGroup;
        marker?.SceneObject.SetActive(!killed);
        UpdateActionCheck();
        NoSceneSaveData.Instance.addFlagChangeHandler(this);
    }

    public override void FCOnDestroy()
    {
        if (!QuitScript.applicationIsQuitting)
            NoSceneSaveData.Find()?.removeFlagChangeHandler(this);
    }

    public NCDioramaMonoBehaviour GetDioramaObject() => this;

    public Vector2 GetCameraPosition() => Transform.Position2D + cameraOffset;

    public Vector2 GetOffset() => cameraOffset;

    public Vector2 GetMarkerPosition() => killed ? Vector2.Zero : marker?.Transform.Position2D ?? Transform.Position2D + markerOffset;

    public bool isHide() => hideFlag != SaveIDWithBoolValue.UNSET && !NoSceneSaveData.Instance.getBoolValue(hideFlag);

    public void Show()
    {
        NoSceneSaveData.Instance.setBoolValue(hideFlag, true);
        UpdateActionCheck();
    }

    /// <summary>Takes the object out of play for good.</summary>
    public void KillDiorama()
    {
        marker?.SceneObject.SetActive(false);
        killed = true;
        isSearch = false;
    }

    public void OnChangeFlag() => UpdateActionCheck();

    public void UpdateActionCheck()
    {
        if (killed || (SceneObject.Tag != SEARCHABLE_TAG && !isDelegated))
            return;
        isSearch = actionList.Exists(static action => action.CheckAllFlag());
        marker?.SceneObject.SetActive(isSearch && !isHide());
    }

    internal void DelegateToArea()
    {
        SceneObject.Tag = SceneObject.Untagged;
        isDelegated = true;
    }
}
