namespace Quillpine.Volta;

/// <summary>Every sound of the card battle plays once, at full volume, with the rumble pattern of the same name.</summary>
public static class VoltaSound
{
    public static void Play(AudioClip? clip)
    {
        if (clip != null)
            SEPlayer.Instance.PlayOneShot(clip, 1, true);
    }
}
