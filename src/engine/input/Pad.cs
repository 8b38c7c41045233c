namespace Quillpine.Engine.Input;

/// <summary>A game pad. Whoever feeds it also reads its motor levels and makes the real one rumble.</summary>
public sealed class Pad(string name, int motorCount = 2) : Controller(ControllerKind.Pad, name, (int)PadElement.RightStickRight + 1)
{
    private const float DeadZone = 0.25f;

    private readonly float[] motors = new float[motorCount];

    /// <summary>The level of each motor, from 0 to 1, the heavy one first. Empty for a pad that can't rumble.</summary>
    public Span<float> Motors => motors;

    public bool IsHeld(PadElement element) => IsHeld((int)element);

    public void Set(PadElement element, bool down) => Feed((int)element, down ? 1 : 0);

    /// <summary>Feeds a trigger or one direction of a stick as the hardware reports it, before the dead zone.</summary>
    public void Set(PadElement element, float value) => Feed((int)element, Maths.Clamp((value - DeadZone) / (1 - DeadZone), 0, 1));
}
