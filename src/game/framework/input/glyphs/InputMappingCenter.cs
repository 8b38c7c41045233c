/*
 * Keeps one current device for each of two players, but resolves prompts for the first player
 * alone. A change of device reaches OnDeviceChanged, and from there SetControllerMap looks up each
 * action's binding, stores the matching pictures in its name set and then tells the handlers
 * registered for that action. FCAwake must run before handlers register, because it creates their
 * lists from nameSets. The first FCUpdate resolves the prompts once without a notice, and later
 * changes post one.
 */
namespace Quillpine.BaseScripts.InputSystem;

/// <summary>Follows the device that each player used last, keeps the prompts' pictures in step with it, and announces changes.</summary>
public sealed class InputMappingCenter : FCSingletonMonoBehaviour<InputMappingCenter>
{
    public int maxPlayer = 1;
    public List<ActionButtonNameSet> nameSets = [];
    public List<KeyCodeIconName> keyCodeIconNameMap = [];
    public List<ButtonIconName> buttonIconNameMap = [];

    /// <summary>
    /// One list for each action in nameSets at the time of FCAwake. SetControllerMap indexes it
    /// directly, so a name set added afterwards would throw as soon as its action has a binding.
    /// </summary>
    private readonly Dictionary<string, SnapshotList<IChangeInputMapHandler>> handlers = [];
    private Controller? currentController;
    private Controller? currentController2P;
    private bool initialized;

    public string currentControllerName { get; private set; } = "";

    private static InputPlayer inputPlayer => InputHub.Current.Players[0];
    private static InputPlayer inputPlayer2P => InputHub.Current.Players[1];

    public void AddChangeInputMapHandler(string action, IChangeInputMapHandler handler) => HandlersOf(action)?.Add(handler);

    public void RemoveChangeInputMapHandler(string action, IChangeInputMapHandler handler) => HandlersOf(action)?.Remove(handler);

    public ActionButtonNameSet? GetCurrentMapByAction(string action) => nameSets.Find(set => set.actionName == action);

    /// <summary>
    /// Any index but 0 and 1 gives null, as does a player whose device is not known yet.
    /// VibrationPlayer relies on this to leave before it indexes the hub's players.
    /// </summary>
    public Controller? GetCurrentController(int player) => player switch
    {
        0 => currentController,
        1 => currentController2P,
        _ => null,
    };

    public bool SetMaxPlayer(int count)
    {
        maxPlayer = count;
        return true;
    }

    /// <summary>Resolves every prompt for a device of the first player's. Those that it has no binding for stay as they are.</summary>
    public void SetControllerMap(Controller? controller, InputPlayer player, bool isNotice)
    {
        // Without a device just the name is emptied; the current controller and the prompts keep
        // what they had.
        if (controller is null)
        {
            currentControllerName = "";
            return;
        }
        if (isNotice)
            Announce(controller, "c", "UI_NOTICE_PRE_CONNECT_0000", "UI_NOTICE_POST_CONNECT_0000");
        if (player != inputPlayer)
            return;

        (currentController, currentControllerName) = (controller, controller.Name);
        foreach (var nameSet in nameSets)
        {
            // The skipped set keeps its old pictures and device, and its handlers are not called.
            if (player.FirstBinding(controller.Kind, nameSet.actionName) is not { } binding)
                continue;
            // A pad binding has no modifier picture, while a key binding may have two pictures,
            // one for the modifier and one for the key. A key or element without a row in the maps
            // resolves to null, which leaves that sprite null and its code at None.
            if (controller is Pad)
                nameSet.Resolve(player, controller, null, buttonIconNameMap.Find(row => row.name == binding.element));
            else
                nameSet.Resolve(player, controller, KeyRow((KeyCode)binding.modifier), KeyRow(binding.key));
            // Comes after Resolve, so that handlers read the new pictures from the set they are
            // given.
            foreach (var handler in handlers[nameSet.actionName])
                handler.OnChangeInputName(nameSet);
        }
    }

    public override void FCAwake()
    {
        foreach (var nameSet in nameSets)
            handlers[nameSet.actionName] = new();
    }

    public override void FCStart()
    {
        (inputPlayer.IsPlaying, inputPlayer2P.IsPlaying) = (true, false);
        // These three subscriptions are undone one by one in FCOnDestroy; a new one needs its
        // counterpart there, or the hub would go on calling a destroyed object.
        inputPlayer.LastUsedChanged += OnDeviceChanged;
        inputPlayer2P.LastUsedChanged += OnDeviceChanged;
        InputHub.Current.Disconnected += OnDisconnected;
    }

    public override void FCUpdate()
    {
        if (initialized)
            return;
        // Set before the work, so this happens once. A last used pad is taken as it is; a mouse,
        // or no device at all, falls back to the keyboard.
        initialized = true;

        // After a soft reset the player may well be holding a pad already.
        SetControllerMap(inputPlayer.LastUsed as Pad ?? (Controller)InputHub.Current.Keyboard, inputPlayer, isNotice: false);
    }

    public override void FCOnDestroy()
    {
        inputPlayer.LastUsedChanged -= OnDeviceChanged;
        inputPlayer2P.LastUsedChanged -= OnDeviceChanged;
        InputHub.Current.Disconnected -= OnDisconnected;
    }

    private void OnDeviceChanged(InputPlayer player, Controller controller)
    {
        // The second player's device is merely remembered: no prompt changes and no notice
        // appears.
        if (player == inputPlayer)
            SetControllerMap(controller, player, isNotice: true);
        else
            currentController2P = controller;
    }

    private void OnDisconnected(Controller controller)
    {
        if (controller.Kind != ControllerKind.Mouse)
            Announce(controller, "d", "UI_NOTICE_PRE_DISCONNECT_0000", "UI_NOTICE_POST_DISCONNECT_0000");
    }

    private static void Announce(Controller controller, string iconPrefix, string beforeID, string afterID)
    {
        // The prefix and the kind together form the icon's name: a pad that connects gives
        // "cjoypad", a keyboard that disconnects "dkeyboard".
        var texts = LanguageDictionary.Instance;
        var (icon, name) = controller.Kind switch
        {
            ControllerKind.Keyboard => ("keyboard", texts.GetText("UI_DEVICE_KEYBOARD_0000")),
            ControllerKind.Mouse => ("mouse", texts.GetText("UI_DEVICE_MOUSE_0000")),
            _ => ("joypad", controller.Name),
        };
        var text = texts.GetText(beforeID) + name + texts.GetText(afterID);
        NotificationPost.Instance.Post(new(NotificationPost.NoticeType.SYSTEM, iconPrefix + icon, text));
    }

    private KeyCodeIconName? KeyRow(KeyCode key) => keyCodeIconNameMap.Find(row => row.keyCode == key);

    private SnapshotList<IChangeInputMapHandler>? HandlersOf(string action)
    {
        // A miss leaves the list null, and the callers' null checks turn the registration into a
        // logged no-op.
        if (!handlers.TryGetValue(action, out var list))
            Log.Error($"No prompt is set up for the action \"{action}\".");
        return list;
    }
}
