using System.Runtime.CompilerServices;

namespace Quillpine.Tests;

// Keys and pad buttons. An action's name ("OK", "Right", "Pouch") stands for whatever it is bound to on the device in hand.
public sealed partial class Player
{
    private const int PressTicks = 2;

    private Pad? pad;

    /// <summary>Whether actions are pressed on the pad rather than on the keyboard.</summary>
    public bool UsesPad { get; set; }

    /// <summary>The player's pad, which is plugged in when it is first needed.</summary>
    public Pad Pad
    {
        get
        {
            if (pad is null)
                InputHub.Current.Connect(pad = new Pad("Test Pad"));
            return pad;
        }
    }

    public void UnplugPad()
    {
        InputHub.Current.Disconnect(Pad);
        (pad, UsesPad) = (null, false);
        Step();
    }

    /// <summary>Presses and lets go of each in turn.</summary>
    public void Press(params Control[] controls)
    {
        foreach (var control in controls)
            Hold(control, PressTicks * Time.Step);
    }

    public void Hold(Control control, float seconds) => While(control, () => Wait(seconds));

    public void Hold(
        Control control, Func<bool> until, float seconds = DefaultPatience, [CallerArgumentExpression(nameof(until))] string what = "") =>
        While(control, () => Until(until, seconds, what));

    /// <summary>Puts a control down or up and leaves it so. No time passes.</summary>
    public void Set(Control control, bool down)
    {
        var binding = control.Binding
            ?? InputHub.Current.Players[0].FirstBinding(UsesPad ? ControllerKind.Pad : ControllerKind.Keyboard, control.Action)
            ?? throw new ArgumentException($"Nothing is bound to {control.Action}.");
        if (binding.element != PadElement.None)
            Pad.Set(binding.element, down);
        foreach (var key in new[] { (KeyCode)binding.modifier, binding.key }.Where(key => key != KeyCode.None))
            InputHub.Current.Keyboard.Set(key, down);
    }

    private void While(Control control, Action passTime)
    {
        Set(control, true);
        passTime();
        Set(control, false);
        Step(PressTicks);
    }
}
