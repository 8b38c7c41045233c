namespace Quillpine.Engine.UI;

/// <summary>A control that runs its bound calls when it is clicked or tapped.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    public CallList onClick = new();

    public void OnPointerClick(PointerEventData eventData)
    {
        if (Accepts(eventData))
            onClick.Invoke();
    }
}
