namespace Quillpine.Engine;

/// <summary>The time of day where the player is. Only dates shown or stored and the log's stamps read it; the game's own time is
/// the ticks', so that a run repeats.</summary>
public static class WallClock
{
#pragma warning disable RS0030 // the one home of the time of day
    public static DateTime Now => DateTime.Now;
#pragma warning restore RS0030
}
