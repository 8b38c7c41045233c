namespace Quillpine.ImplementsScript.UI;

/// <summary>Makes its object as wide as a label needs, each time it is shown.</summary>
public sealed class NaviUIScript : FCMonoBehaviour
{
    public Label? text;

    /// <summary>The room on each side of the text, besides the margin.</summary>
    public float left, right;

    private const float Margin = 10;

    public override void FCAwake() => isStartOnly = true;

    protected override void OnEnable()
    {
        if (text is not null)
            RectTransform.Of(this).Width = left + text.PreferredWidth + right + Margin;
    }
}
