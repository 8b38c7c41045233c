using System.Security.Cryptography;

namespace Quillpine.Tests;

/// <summary>Worlds that run at once, each on a thread of its own, keep to themselves: each plays exactly as it would alone.</summary>
public sealed class SideBySideJourney
{
    private const int Copies = 8;

    /// <summary>Where Hal is, once in so many ticks.</summary>
    private const int TrailTicks = 10;

    [Fact]
    public async Task EightPlayersOnTheFirstStageEachPlayItAsOneAlone()
    {
        var alone = PlayTheFirstStage();
        var copies = await Task.WhenAll(Enumerable.Range(0, Copies)
            .Select(_ => Task.Factory.StartNew(PlayTheFirstStage, TaskCreationOptions.LongRunning)));

        Assert.All(copies, copy =>
        {
            Assert.Equal(alone.Trail, copy.Trail);
            Assert.Equal(alone, copy with { Trail = alone.Trail });
        });
    }

    private static Run PlayTheFirstStage()
    {
        using var player = new Player();
        List<Vector3> trail = [];
        var ticks = 0;
        player.Ticked += () =>
        {
            if (++ticks % TrailTicks == 0 && Hal.Find() is { } hal)
                trail.Add(hal.Transform.Position);
        };

        player.StartTheFirstGame();
        SchoolroadWalkthrough.Play(player);
        player.ReadOn();
        var picture = Convert.ToHexString(SHA256.HashData(player.Look().Pixels));
        return new Run(ticks, trail, player.Place, Rng.Value, picture);
    }

    private sealed record Run(int Ticks, List<Vector3> Trail, Vector3 End, float NextRandom, string Picture);
}
