/*
 * Checks that VibrationPlayer drives a pad's two motors for as long as a clip asks, and that the
 * rumble names match sound files.
 */
namespace Quillpine.Tests;

public sealed class RumbleTests : RequestTest
{
    private static VibrationPlayer Rumble => VibrationPlayer.Instance;

    [Fact]
    public void ASoundRumblesThePadForItsClipsDuration()
    {
        var pad = PickUpPad();
        SEPlayer.Instance.PlayOneShot("volta_smash", 1, true);
        TickSeconds(0.3f);
        Assert.Equal([0.9f, 0.9f], pad.Motors);
        TickSeconds(0.1f);
        Assert.Equal([0f, 0f], pad.Motors);
    }

    [Fact]
    public void ALoopingRumbleGoesOnUntilItIsStopped()
    {
        Rumble.clips = new() { registeredClips = [new() { name = "hum", power = 0.5f, isLoop = true }, new() { name = "nothing" }] };
        var pad = PickUpPad();
        Rumble.Play("hum", 0);
        Rumble.Play("nothing", 0);
        // Neither an empty clip nor stopping index 1 may silence hum, which was played with 0.
        Rumble.Stop(1);
        TickSeconds(2);
        Assert.Equal([0.5f, 0.5f], pad.Motors);

        Rumble.Stop(0);
        Rumble.isIgnoreVib = true;
        Rumble.Play("hum", 0);
        Assert.Equal([0f, 0f], pad.Motors);
    }

    /// <summary>
    /// Except leaves the rumble names without an .ogg sound; the list must be empty.
    /// </summary>
    [Fact]
    public void EveryRumbleIsNamedAfterASound() =>
        Assert.Empty(Rumble.clips.registeredClips.Select(clip => clip.name).Except(World.Content.Names("sounds", ".ogg")));
}
