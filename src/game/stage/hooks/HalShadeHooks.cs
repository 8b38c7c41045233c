namespace Quillpine.ImplementsScript.StageGimmick;

/// <summary>Base of the hooks of places so dark that Hal is only a shape.</summary>
public abstract class HalShadeHooks : NCMonoBehaviour
{
    private const float Seconds = 1;

    private static readonly Color color = new(0.2f, 0.2f, 0.2f);

    public void ChangeHalColor() => Hal.Instance.ChangeColor(color, Seconds, Ease.OutSine);

    public void ReturnHalColor() => Hal.Instance.ChangeColor(Color.White, Seconds, Ease.OutSine);
}
