namespace Quillpine.ImplementsScript.Screens;

/// <summary>Stands for several widgets in a chain, and passes the selection on to the one nearest to where it came from.</summary>
public sealed class UIGroupScript : SelectableUIScript
{
    public SelectableUIScript? childTop, childLeft, childRight, childBottom;

    protected override void OnSelect(InDirect direction) => (direction switch
    {
        InDirect.LEFT => childLeft,
        InDirect.RIGHT => childRight,
        InDirect.TOP => childTop,
        InDirect.BOTTOM => childBottom,
        _ => null,
    })?.Select(direction);
}
