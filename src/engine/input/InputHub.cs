namespace Quillpine.Engine.Input;

/// <summary>The devices and the two players. The host feeds the devices; the hub reads them at the head of each tick.</summary>
public sealed class InputHub : IWorldSystem
{
    private readonly List<Pad> pads = [];
    private readonly Queue<Controller> unplugged = new();

    public InputHub() => Players = [new InputPlayer(0, Keyboard, Mouse), new InputPlayer(1, Keyboard, mouse: null)];

    public event Action<Controller>? Disconnected;

    public static InputHub Current => World.Current.System<InputHub>();

    public Keyboard Keyboard { get; } = new();
    public Mouse Mouse { get; } = new();
    public TouchScreen TouchScreen { get; } = new();
    public IReadOnlyList<InputPlayer> Players { get; }

    /// <summary>The last press was a click or a touch, not a key or a pad's button.</summary>
    public bool IsPointing { get; private set; }

    TickPhase IWorldSystem.Phase => TickPhase.Devices;

    public void Bind(InputBindings bindings)
    {
        foreach (var player in Players)
            player.Bind(bindings);
    }

    public void Connect(Pad pad) => pads.Add(pad);

    public void Disconnect(Controller device) => unplugged.Enqueue(device);

    void IWorldSystem.Tick()
    {
        while (unplugged.TryDequeue(out var device))
        {
            if (device is Pad pad)
                pads.Remove(pad);
            Disconnected?.Invoke(device);
            foreach (var player in Players)
                player.Forget(device);
        }

        Keyboard.Poll();
        Mouse.Poll();
        TouchScreen.Poll();
        IsPointing = Mouse.WasAnyPressed || TouchScreen.Touches.Count > 0 || (IsPointing && !Keyboard.WasAnyPressed);
        foreach (var pad in pads)
        {
            pad.Poll();
            IsPointing &= !pad.WasAnyPressed;
        }

        DealPads();
        for (var i = 0; i < Players.Count; i++)
            Players[i].Poll();
    }

    /// <summary>
    /// Every pad is the first player's, except that a second player who is playing gets one if there are two or more: the one they
    /// have been using, or else the newest that the first player isn't holding.
    /// </summary>
    private void DealPads()
    {
        var (first, second) = (Players[0], Players[1]);
        Pad? lent = null;
        if (second.IsPlaying && pads.Count > 1)
            lent = second.LastUsed is Pad own && own != first.LastUsed ? own : pads[^1] == first.LastUsed ? pads[^2] : pads[^1];

        first.ClearPads();
        second.ClearPads();
        foreach (var pad in pads)
            (pad == lent ? second : first).AddPad(pad);
    }
}
