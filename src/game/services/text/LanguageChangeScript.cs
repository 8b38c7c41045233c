namespace Quillpine.BaseScripts.Language;

/// <summary>Remembers whether a button has been released an odd number of times.</summary>
public sealed class LanguageChangeScript : NCMonoBehaviour, IPointerUpHandler
{
    public bool jaFlag;

    public void OnPointerUp(PointerEventData eventData) => jaFlag = !jaFlag;
}
