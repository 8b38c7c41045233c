using System.Diagnostics;

namespace Quillpine.Bench;

/// <summary>
/// Runs a journey's ticks in the window, with sound, as fast as they will go, and times them. Runs of shown frames, of the bare loop and
/// of unseen ticks take turns, so that all three sample the same stretch of play under the same load.
/// </summary>
internal sealed class Timekeeper
{
    private const int TicksInARun = 20;
    private const int RunsInARound = 3;
    private const int BareFramesInARound = 5;

    private readonly Rig rig;
    private readonly float[] samples = new float[AudioSystem.FramesPerTick * AudioSystem.Channels];
    private Lap lap = new();
    private long loadStart;
    private double? loadSoFar;

    public Timekeeper(Rig rig, Player player) => (this.rig, player.TickWorld) = (rig, Tick);

    /// <summary>All that has been timed since the last call.</summary>
    public Lap TakeLap()
    {
        (var finished, lap) = (lap, new Lap());
        return finished;
    }

    private void Tick(World world)
    {
        if (world.BeforeLoad is null)
        {
            // A new world, which gets from us what the desktop would give it.
            world.Content.ReadScenesAhead(first: Game.LaunchScene);
            world.BeforeLoad = BeginLoad;
        }
        var inRound = Time.Frame % (TicksInARun * RunsInARound);
        if (inRound == 0)
            lap.BareFrames.Measure(BareFramesInARound, rig.ShowBareFrame);

        var isShown = inRound < TicksInARun || loadSoFar is not null;
        var (place, bytes, start) = (HalsPlace(), GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        rig.Tick(isShown);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - bytes;
        if (!isShown)
            lap.Ticks.Add(Timings.Since(start));
        World.Current.System<AudioSystem>().Read(samples);
        var time = Timings.Since(start);

        if (loadSoFar is { } load)
            lap.Loads.Add(load + time);
        else if (isShown && place is not null && HalsPlace() is { } next && next != place)
            lap.WalkingBytes.Add((allocated, GC.GetAllocatedBytesForCurrentThread() - bytes - allocated));
        if (isShown)
            lap.Frames.Add(time);
        (loadSoFar, loadStart) = (loadStart == 0 ? null : Timings.Since(loadStart), 0);
    }

    /// <summary>Null unless the player has control of him.</summary>
    private static float? HalsPlace() =>
        InputReceptor.Find()?.GetLockPattern() == RequestLockPatternID.SEARCH ? Hal.Find()?.Transform.Position.X : null;

    private void BeginLoad()
    {
        // A run's first load is no change of scene; it is part of the start-up.
        if (Scenes.Active.Name == "")
            return;
        loadStart = Stopwatch.GetTimestamp();
    }
}
