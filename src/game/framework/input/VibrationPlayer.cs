namespace Quillpine.BaseScripts.InputSystem;

/// <summary>Makes a player's pads rumble. A new rumble takes the place of the last.</summary>
public sealed class VibrationPlayer : FCSingletonMonoBehaviour<VibrationPlayer>
{
    public VibrationPlayList clips = null!;
    public bool isIgnoreVib = true;

    // By pad, because a pad may pass to the other player before its rumble is over.
    private readonly Dictionary<Pad, float> endTimes = [];

    public void Play(string? name, int playerNum)
    {
        if (name is null || isIgnoreVib || clips.GetClip(name) is not { power: > 0 } clip)
            return;
        if (InputMappingCenter.Find()?.GetCurrentController(playerNum) is null)
            return;

        foreach (var pad in InputHub.Current.Players[playerNum].Pads)
        {
            pad.Motors.Fill(clip.power);
            endTimes[pad] = clip.isLoop ? float.PositiveInfinity : Time.RealNow + clip.duration;
        }
    }

    public void Stop(int playerNum)
    {
        foreach (var pad in InputHub.Current.Players.ElementAtOrDefault(playerNum)?.Pads ?? [])
            Still(pad);
    }

    public override void FCUpdate()
    {
        foreach (var (pad, endTime) in endTimes)
        {
            if (Time.RealNow >= endTime)
                Still(pad);
        }
    }

    protected override void OnDisable()
    {
        foreach (var pad in endTimes.Keys)
            Still(pad);
    }

    private void Still(Pad pad)
    {
        if (endTimes.Remove(pad))
            pad.Motors.Clear();
    }
}
