/*
 * Spawns the framework, input, language and sound systems with a canvas of touch controls, and
 * gives derived tests shortcuts to the hub, the receptor and the buffer. The class is itself the
 * handler that is registered: requests with or without a value end up as text in one list, which
 * Heard joins with spaces and empties.
 */
namespace Quillpine.Tests;

/// <summary>The shipped input pipeline, with a listener that writes down every request that gets through it.</summary>
public abstract class RequestTest : WorldTest, IVoidRequestHandler, IStringRequestHandler, IIntRequestHandler
{
    private readonly List<string> heard = [];

    protected RequestTest()
    {
        Spawn("""
            - include: launch/systems/00-framework
            - include: launch/systems/02-input
            - include: launch/systems/05-language
            - include: launch/systems/10-sound
            - {name: Translator, components: [CanvasTranslator]}
            - template: ui/canvas
              components: [DCMonoBehaviour: {selfUIID: ROOT, parentUIID: NOPARENT, DCActive: true}]
              children:
                - name: StickArea
                  components:
                    - FloatingJoystick: {background: Stick, handle: StickHandle, isUseTapRequest: true}
                    - VirtualJoystickInputServer: {joystick: ., useDirectButton: true}
                - include: launch/screens/18-touch-controls
                - include: launch/screens/75-tutorial
                - include: launch/screens/90-notices
                - include: launch/screens/99-input-shield
            """);
        Tick(2);
    }

    protected static InputHub Hub => InputHub.Current;
    protected static InputReceptor Receptor => InputReceptor.Instance;
    protected static InputRequestBuffer Buffer => InputRequestBuffer.Instance;

    /// <summary>
    /// A plus sign marks a repeat, so DOWN+ is a held key and DOWN a fresh one.
    /// </summary>
    public void Request(InputRequestID requestKey, bool isLoop) => heard.Add(isLoop ? $"{requestKey}+" : $"{requestKey}");

    public void RequestWithString(InputRequestID requestKey, string requestValue) => heard.Add($"{requestKey}:{requestValue}");

    public void RequestWithInt(InputRequestID requestKey, int requestValue) => heard.Add($"{requestKey}:{requestValue}");

    /// <summary>
    /// Covers requests without a value; string requests need AddStringHandler as well.
    /// </summary>
    protected void Listen(params InputRequestID[] ids) => new RequestSubscriptions().AddVoid(this, ids);

    protected void Set(KeyCode key, bool down)
    {
        Hub.Keyboard.Set(key, down);
        Tick();
    }

    /// <summary>
    /// Takes two ticks, one down and one up, so bindings that act on release have fired on return.
    /// </summary>
    protected void Press(KeyCode key)
    {
        Set(key, true);
        Set(key, false);
    }

    /// <summary>Plugs a pad in and presses something on it that does nothing.</summary>
    protected Pad PickUpPad()
    {
        var pad = new Pad("Test Pad");
        Hub.Connect(pad);
        // Pressing an element is what makes the pad the device in use; it stays held when the
        // method returns.
        pad.Set(PadElement.LeftStickPress, true);
        Tick();
        return pad;
    }

    /// <summary>
    /// Shares the list with the requests, which lets a test check the order of notices and
    /// requests.
    /// </summary>
    protected void Note(string what) => heard.Add(what);

    /// <summary>What has been heard since the last call.</summary>
    protected string Heard()
    {
        var text = string.Join(' ', heard);
        heard.Clear();
        return text;
    }
}
