[assembly: AssemblyFixture(typeof(Quillpine.Tests.StagesAhead))]

// Each journey plays a world of its own, so they all run side by side.
[assembly: Xunit.v3.Parallelization(Mode = Xunit.Sdk.ParallelMode.All)]

namespace Quillpine.Tests;

/// <summary>Plays the stages for their saves from the start of the run, beside the journeys, which would otherwise wait in turn.</summary>
public sealed class StagesAhead : IAsyncDisposable
{
    private readonly CancellationTokenSource stop = new();
    private readonly Task playing;

    public StagesAhead() => playing = Route.PlayAhead(stop.Token);

    public async ValueTask DisposeAsync()
    {
        await stop.CancelAsync();
        try
        {
            await playing;
        }
        catch (OperationCanceledException)
        {
            // A run of a few journeys ends before the stages do.
        }
        stop.Dispose();
    }
}
