using System.Diagnostics;
using System.Runtime.InteropServices;
using Quillpine.Engine.Graphics;

namespace Quillpine.Desktop;

/// <summary>Ticks the world sixty times a second until the game, the window or the system asks to quit.</summary>
internal sealed unsafe class MainLoop(World world, GameWindow window, SoundOutput speakers, SdlPads pads)
{
    /// <summary>After the window is minimised the world runs on this long, for the music to fade out.</summary>
    private const int WindDownTicks = 40;

    private const int RestMilliseconds = 250;

    private readonly SdlInput input = new(InputHub.Current, window);
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly TickPacer pacer = new();
    private volatile bool isSignalled;
    private bool isMinimised;
    private int ticksMinimised;

    public void Run()
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, OnSignal);

        speakers.Play(world);
        try
        {
            Launch();
            while (!world.IsQuitRequested && !isSignalled)
            {
                if (isMinimised && ticksMinimised >= WindDownTicks)
                    Rest();
                else
                    SDL_DelayNS((ulong)pacer.TimeToNext(clock.Elapsed).TotalNanoseconds);

                SDL_Event next;
                while (SDL_PollEvent(&next))
                    Handle(next);

                // As when the window manager closes it, but there is nothing left to draw on.
                if (X11Watch.IsWindowGone)
                {
                    Log.Info("The window was destroyed from outside.");
                    world.IsQuitRequested = true;
                }
                else if (!isMinimised || ticksMinimised < WindDownTicks)
                    Advance(pacer.TakeDue(clock.Elapsed));
            }
        }
        finally
        {
            // The world is disposed next, and the device must not go on mixing it meanwhile.
            speakers.Play(null);
        }
    }

    /// <summary>Loads the launch scene. The game can't do without any of the data that its systems read as they wake.</summary>
    private void Launch()
    {
        var fault = default(ContentException);
        Log.ContentFault = exception => fault ??= exception;
        world.Tick();
        Log.ContentFault = null;
        if (fault is not null)
            throw fault;
        Advance(ticks: 1);
        Log.Info("First frame shown.");
        pacer.Restart(clock.Elapsed);
    }

    private void Advance(int ticks)
    {
        if (ticks == 0)
            return;
        world.System<RenderSystem>().Screen = window.BeginFrame(Window.Current);
        for (var left = ticks; left > 0; left--)
            world.Tick(show: left == 1 && !isMinimised);

        pads.Rumble();
        if (isMinimised)
            ticksMinimised += ticks;
        else
            window.Present();
    }

    private void Rest()
    {
        speakers.Pause(true);
        SDL_WaitEventTimeout(null, RestMilliseconds);
        pacer.Restart(clock.Elapsed);
    }

    private void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                world.IsQuitRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(false);
                break;
            default:
                input.Handle(next);
                pads.Handle(next);
                break;
        }
    }

    private void SetMinimised(bool minimised)
    {
        if (minimised == isMinimised)
            return;
        (isMinimised, ticksMinimised) = (minimised, 0);
        Log.Info($"{(minimised ? "Paused" : "Resumed")} at tick {Time.Frame}.");
        if (!minimised)
            speakers.Pause(false);
        world.SetPaused(minimised);
    }

    private void OnSignal(PosixSignalContext context)
    {
        // The first signal asks for an orderly quit; a second one is left to end the process.
        context.Cancel = !isSignalled;
        isSignalled = true;
    }
}
