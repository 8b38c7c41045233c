/*
 * Listens to the mixed sound from the title to the battle and measures the longest silence. The
 * world's tick is replaced by one that also reads that tick's samples, so whatever moves the
 * player on also records.
 */
using Quillpine.Engine.Audio;

namespace Quillpine.Tests.Volta;

public sealed class HandOverTests : VoltaTest
{
    [Fact]
    public void TheTitleSelectionAndBattleMusicHandOverWithoutAGap()
    {
        var loudest = new List<float>();
        var samples = new float[AudioSystem.FramesPerTick * AudioSystem.Channels];
        Player.TickWorld = world =>
        {
            world.Tick();
            world.System<AudioSystem>().Read(samples);
            for (var i = 0; i < samples.Length; i += AudioSystem.Channels)
                loudest.Add(Math.Max(Math.Abs(samples[i]), Math.Abs(samples[i + 1])));
        };
        SwitchOn([]);
        // Drops what was recorded while the game was being set up.
        loudest.Clear();

        Volta.OpenSelection();
        Assert.True(SyncBGMPlayer.Instance.isPlaying("SelectOfVolta"));
        Volta.Take(PlainDeck);
        Player.Press("OK");
        Volta.UntilBattle();
        Player.Wait(2);
        Assert.True(SyncBGMPlayer.Instance.isPlaying("BattleOfVolta"));

        var (longest, run) = (0, 0);
        foreach (var level in loudest)
        {
            // Counts samples of exact silence in a row: levels 0, 0, 0.2, 0 give a longest run of
            // 2.
            run = level == 0 ? run + 1 : 0;
            longest = Math.Max(longest, run);
        }
        // Allows one millisecond, which would be 48 samples at a rate of 48000.
        Assert.InRange(longest, 0, AudioSystem.SampleRate / 1000);
    }
}
