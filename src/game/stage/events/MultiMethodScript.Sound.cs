/*
 * Plays, stops and fades sounds and music. Common sounds are addressed by clip name, stage sounds
 * by the audio source they play on, and music goes through SyncBGMPlayer. With useFloatKey,
 * StopBGM stores the position it stopped at, and a PlayBGM with the same startPointKey starts from
 * there.
 */
using static Quillpine.ImplementsScript.DioramaScript.EventSettings;

namespace Quillpine.ImplementsScript.DioramaScript;

// Sound effects and music.
public sealed partial class MultiMethodScript
{
    private const int FirstPlayer = 0;

    private static SyncBGMPlayer Music => SyncBGMPlayer.Instance;

    private static void PlayCommonSE(MethodInfo info)
    {
        if (info.isLoop)
            SEPlayer.Instance.PlayLoop(info.audioClipName, info.volume);
        else
            SEPlayer.Instance.PlayOneShot(info.audioClipName, info.volume, true);
    }

    private static void StopCommonSE(MethodInfo info) => SEPlayer.Instance.StopLoop(info.audioClipName);

    private static void PlayStageSE(MethodInfo info)
    {
        var source = info.targetAudioSource!;
        source.loop = info.isLoop;
        SEPlayer.Instance.PlayOnStage(source, info.targetSEPlayList!.GetClip(info.audioClipName), info.volume, info.audioClipName);
    }

    private static void StopStageSE(MethodInfo info)
    {
        SEPlayer.Instance.StopOnStage(info.targetAudioSource!);
        // Stopping any stage sound also stops the vibration of the first player, provided a
        // vibration player is found.
        VibrationPlayer.Find()?.Stop(FirstPlayer);
    }

    private static void PlayBGM(MethodInfo info)
    {
        var start = info.useFloatKey ? Store.getFloatValue(info.startPointKey) : info.startPoint;
        // Music that is already playing is not started again. Only its volumes fade to the new
        // list, and the start position read above goes unused.
        if (Music.isPlaying(info.audioClipName))
            ChangeVolume(info);
        else
            Music.Play(info.audioClipName, info.volume, info.duration, info.openSoundEase, info.closeSoundEase, start, info.volumes);
    }

    private static void StopBGM(MethodInfo info)
    {
        // StopAll is called in either case; the position it returns matters only if there is a key
        // to keep it under.
        var position = Music.StopAll(info.duration, info.closeSoundEase);
        if (info.useFloatKey)
            Store.setFloatValue(info.startPointKey, position);
    }

    private static void ChangeVolume(MethodInfo info) => Music.FadeChange(info.volumes, info.duration, info.openSoundEase);
}
