namespace Quillpine.BaseScripts.Sound;

// The talk voice: one source, whose pitch the dialogue box bends while it babbles.
public sealed partial class SEPlayer
{
    private const float PitchBend = 0.25f;

    public void StartVoice(float basePitch)
    {
        ResetPitch(basePitch);
        voiceSEPlayer.volume = 1;
    }

    public void PitchUp(float duration, float basePitch) => Glide(basePitch, basePitch + PitchBend, duration);

    public void PitchDown(float duration, float basePitch) => Glide(basePitch, basePitch - PitchBend, duration);

    public void ResetPitch(float basePitch)
    {
        Tweens.Kill(voiceSEPlayer);
        voiceSEPlayer.pitch = basePitch;
    }

    /// <summary>Plays over whatever the voice is still saying. Without a pitch, the voice keeps the one that it has.</summary>
    public void PlayVoice(AudioClip? clip, float volume, float? basePitch = null)
    {
        if (clip is null)
            return;
        voiceSEPlayer.volume = volume;
        voiceSEPlayer.pitch = basePitch ?? voiceSEPlayer.pitch;
        voiceSEPlayer.PlayOneShot(clip);
    }

    public void PlayVoice(string clipName, float volume, float? basePitch = null) =>
        PlayVoice(commonSEPlayList.GetClip(clipName), volume, basePitch);

    public void PlayLoopVoice(string clipName, float volume, float basePitch)
    {
        Tweens.Kill(voiceSEPlayer);
        if (commonSEPlayList.GetClip(clipName) is not { } clip)
            return;
        voiceSEPlayer.loop = true;
        voiceSEPlayer.pitch = basePitch;
        PlayOnStage(voiceSEPlayer, clip, volume);
    }

    /// <summary>Lets a looping voice finish its pass.</summary>
    public void EndVoice() => voiceSEPlayer.loop = false;

    public bool IsPlayingLoopVoice() => voiceSEPlayer.IsPlaying;

    /// <summary>There is only one voice, so any key reaches it.</summary>
    public void ChangeVolumeVoice(string key, float volume) => voiceSEPlayer.volume = volume;

    public void StopLoopVoice()
    {
        voiceSEPlayer.Stop();
        voiceSEPlayer.clip = null;
    }

    private void Glide(float from, float to, float duration)
    {
        if (Tweens.IsTweening(voiceSEPlayer))
            return;
        voiceSEPlayer.pitch = from;
        Tweens.To(voiceSEPlayer, () => voiceSEPlayer.pitch, pitch => voiceSEPlayer.pitch = pitch, to, duration).SetEase(Ease.OutSine);
    }
}
