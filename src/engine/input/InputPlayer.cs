namespace Quillpine.Engine.Input;

/// <summary>One player's named actions, worked out from their devices once a tick. An unknown action is never pressed.</summary>
public sealed class InputPlayer
{
    private readonly Keyboard keyboard;
    private readonly Mouse? mouse;
    private readonly List<Pad> pads = [];
    private readonly Dictionary<string, ActionState> actions = [];
    private PlayerBindings bindings = new();
    private int repeatDelayTicks;
    private int repeatIntervalTicks;

    internal InputPlayer(int index, Keyboard keyboard, Mouse? mouse)
    {
        Index = index;
        LastUsed = this.keyboard = keyboard;
        this.mouse = mouse;
    }

    /// <summary>Raised when the player presses something on another device than the last.</summary>
    public event Action<InputPlayer, Controller>? LastUsedChanged;

    public int Index { get; }

    /// <summary>The second player is handed a pad only while playing. Their keys always work.</summary>
    public bool IsPlaying { get; set; }

    public Controller LastUsed { get; private set; }

    public IReadOnlyList<Pad> Pads => pads;

    /// <summary>Some key or pad button came up this tick. Modifiers don't count, nor does letting go of a direction.</summary>
    public bool AnyButtonReleased { get; private set; }

    public bool WasPressed(string action) => actions.GetValueOrDefault(action) is { HeldTicks: 1 };

    public bool WasReleased(string action) => actions.GetValueOrDefault(action) is { Released: true };

    /// <summary>True on the tick of the press, and then at the repeat rate while the action is held.</summary>
    public bool IsRepeating(string action)
    {
        var sincePress = (actions.GetValueOrDefault(action)?.HeldTicks ?? 0) - 1;
        return sincePress == 0 || (sincePress >= repeatDelayTicks && (sincePress - repeatDelayTicks) % repeatIntervalTicks == 0);
    }

    public float GetAxis(string action) => Maths.Clamp(actions.GetValueOrDefault(action)?.Axis ?? 0, -1, 1);

    /// <summary>The binding that a prompt should show. The mouse has none: it points.</summary>
    public Binding? FirstBinding(ControllerKind kind, string action) =>
        kind == ControllerKind.Mouse ? null : bindings.For(kind).Find(binding => binding.action == action);

    internal void Bind(InputBindings all)
    {
        bindings = all.players.ElementAtOrDefault(Index) ?? new PlayerBindings();
        repeatDelayTicks = ToTicks(all.repeatDelay);
        repeatIntervalTicks = ToTicks(all.repeatInterval);
        foreach (var binding in bindings.keyboard.Concat(bindings.pad))
            actions.TryAdd(binding.action, new ActionState());

        static int ToTicks(float seconds) => Math.Max(1, (int)MathF.Round(seconds * Time.TicksPerSecond));
    }

    internal void ClearPads() => pads.Clear();

    internal void AddPad(Pad pad) => pads.Add(pad);

    /// <summary>Falls back on the keyboard when the device in use has been unplugged.</summary>
    internal void Forget(Controller device)
    {
        if (LastUsed == device)
            Use(keyboard);
    }

    internal void Poll()
    {
        AnyButtonReleased = false;
        foreach (var action in actions.Values)
            (action.Down, action.Axis) = (false, 0);

        Read(keyboard);
        if (mouse is { WasAnyPressed: true })
            Use(mouse);
        foreach (var pad in pads)
            Read(pad);

        foreach (var action in actions.Values)
        {
            action.Released = action.HeldTicks > 0 && !action.Down;
            action.HeldTicks = action.Down ? action.HeldTicks + 1 : 0;
        }
    }

    private void Read(Controller device)
    {
        foreach (var binding in bindings.For(device.Kind))
        {
            var element = binding.ElementOn(device.Kind);
            if (element >= 0 && (device != keyboard || FitsModifiers(binding)))
            {
                var action = actions[binding.action];
                action.Down |= device.IsHeld(element);
                action.Axis += device.ValueOf(element) * binding.axis;
            }
        }

        foreach (var element in device.Changed)
        {
            var (isBound, steers) = RoleOf(device.Kind, element);
            if (device.IsHeld(element))
            {
                // The keyboard is shared: the other player's keys say nothing about what this one is holding.
                if (isBound || device != keyboard)
                    Use(device);
            }
            else if (!steers && !Keyboard.IsModifier(element))
                AnyButtonReleased = true;
        }
    }

    private bool FitsModifiers(Binding binding)
    {
        if (binding.modifier != ModifierKey.None)
            return keyboard.IsHeld(binding.modifier);
        if (!keyboard.IsHeld(binding.key))
            return true;
        foreach (var other in bindings.keyboard)
        {
            if (other.key == binding.key && other.modifier != ModifierKey.None && keyboard.IsHeld(other.modifier))
                return false;
        }
        return true;
    }

    private (bool IsBound, bool Steers) RoleOf(ControllerKind kind, int element)
    {
        var (isBound, steers) = (false, false);
        foreach (var binding in bindings.For(kind))
        {
            if (binding.ElementOn(kind) == element)
            {
                isBound = true;
                steers |= binding.axis != 0;
            }
        }
        return (isBound, steers);
    }

    private void Use(Controller device)
    {
        if (device != LastUsed)
        {
            LastUsed = device;
            LastUsedChanged?.Invoke(this, device);
        }
    }

    private sealed class ActionState
    {
        public bool Down;
        public bool Released;
        public int HeldTicks;
        public float Axis;
    }
}
