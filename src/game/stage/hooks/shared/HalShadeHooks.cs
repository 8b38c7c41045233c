namespace Quillpine.ImplementsScript.StageGimmick;

/// <summary>Base of the hooks of places so dark that Hal is only a shape.</summary>
public abstract class HalShadeHooks : NCMonoBehaviour
{
    private static readonly Color color = new(0.2f, 0.2f, 0.2f);

    public void ChangeHalColor() => HalCues.Tint(color);

    public void ReturnHalColor() => HalCues.Tint(Color.White);
}
