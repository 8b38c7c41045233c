/*
 * Binds a label and a button to one flag in NoSceneSaveData. The value is read from there each
 * time instead of being kept here, so Refresh must run for a change made elsewhere to show.
 */
namespace Quillpine.DebugScript;

/// <summary>Shows one stored flag, with a button that flips it.</summary>
public sealed class DebugBoolLabel : Component
{
    public SaveIDWithBoolValue id;
    public bool hasID;
    public Label prefixLabel = null!;
    public Label buttonLabel = null!;
    public Button button = null!;
    public Color releasedColor = Color.White;
    public Color pressedColor = Color.White;

    private bool Value => NoSceneSaveData.Instance.getBoolValue(id);

    public void SetID(SaveIDWithBoolValue id)
    {
        this.id = id;
        hasID = true;
        // Seven hex digits, then the name: an id of 26 starts with 000001a. The button keeps its
        // old text until Refresh.
        prefixLabel.text = $"{(int)id:x7}:{id}";
    }

    public void Refresh()
    {
        if (!hasID)
            return;
        buttonLabel.text = Value.ToString();
        button.GetComponent<Image>()!.color = Value ? pressedColor : releasedColor;
    }

    public void Toggle()
    {
        if (!hasID)
            return;
        NoSceneSaveData.Instance.setBoolValue(id, !Value);
        Refresh();
    }

    protected override void Awake()
    {
        if (hasID)
            SetID(id);
    }

    protected override void OnEnable() => Refresh();
}
