namespace Quillpine.BaseScripts.UIScripts;

/// <summary>Makes a tap on the dialogue box count as any key.</summary>
public sealed class TextBoxScript : NCMonoBehaviour, IPointerUpHandler
{
    public void OnPointerUp(PointerEventData eventData)
    {
        Trace("TextBoxScript onPointerUP");
        InputReceptor.Instance.Request(InputRequestID.ANYKEY, false);
    }
}
