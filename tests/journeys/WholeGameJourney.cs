/*
 * Plays from a first launch through the stages to the title after the ending, in a single world. A
 * handler on the player's ticks records the ending's panels while the main path plays stage after
 * stage. The checks at the title then use what the handler gathered, and the output lines give
 * figures by which two runs can be compared.
 */
using System.Security.Cryptography;

namespace Quillpine.Tests;

public sealed class WholeGameJourney(ITestOutputHelper output) : Journey
{
    [Fact]
    public void FromAFirstLaunchToTheMorningAfterInOneSitting()
    {
        HashSet<RegisteredUIID> seen = [];
        RegisteredUIID[] finale = [RegisteredUIID.SCENE_LASTIMAGE, RegisteredUIID.TEXT_ED_FINAL, RegisteredUIID.ENDROLL_SCREEN];
        Player.StartTheFirstGame();
        // Kept from before the first stage, so that the end can show that this very object is
        // gone.
        var firstSaver = DataSaver.Instance;
        var credits = 0L;
        // The ending's panels come and go while PlayStage is running, so they have to be sampled
        // on each tick. Without a controller the comparison with true fails and nothing is added.
        // The credits' frame is stored only while it is still 0, which keeps the first one.
        Player.Ticked += () =>
        {
            seen.UnionWith(finale.Where(panel => DCMonoBehaviourController.Find()?.IsActive(panel) == true));
            if (credits == 0 && seen.Contains(RegisteredUIID.ENDROLL_SCREEN))
                credits = Time.Frame;
        };

        foreach (var scene in Route.StageScenes)
        {
            Assert.Equal(scene, Player.Scene);
            var start = Time.RealNow;
            Route.PlayStage(Player);
            output.WriteLine($"{scene,-16}{Minutes(Time.RealNow - start)}");
        }
        Player.Settle(RequestLockPatternID.TITLE);
        output.WriteLine($"{"The whole game",-16}{Minutes(Time.RealNow)} of game time, with every page turned at once");

        Assert.Equal(finale.ToHashSet(), seen);
        Assert.False(firstSaver.Exists(), "There was no soft reset.");
        Assert.True(Scenes.FindComponent<ConfigCheckObject>()!.endingSet.ActiveSelf, "The title is not in its morning look.");
        Player.Wait(4);
        var picture = Player.Shot("title/morning-after");

        // A run repeats exactly, alone or beside others: these figures tell two runs apart.
        var hash = Convert.ToHexString(SHA256.HashData(picture.Pixels))[..16];
        // The R format writes the random value so that it reads back exactly; runs that differ
        // only in the last digit still show it.
        output.WriteLine($"{"Figures",-16}credits at tick {credits}, {Time.Frame} ticks in all, next random {Rng.Value:R}, picture {hash}");
    }

    private static string Minutes(double seconds) => $"{TimeSpan.FromSeconds(seconds):mm\\:ss}";
}
