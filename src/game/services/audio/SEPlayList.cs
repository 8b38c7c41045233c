namespace Quillpine.BaseScripts.Sound;

/// <summary>Sound effects by name.</summary>
public sealed class SEPlayList : Component
{
    public sealed class SEClip
    {
        /// <summary>Unless data says otherwise, the clip's own name.</summary>
        [Data]
        public string name { get => field ?? clip.Name; set; }

        public AudioClip clip = null!;
    }

    public List<SEClip> registeredClips = [];

    public AudioClip? GetClip(string? name)
    {
        foreach (var entry in registeredClips)
        {
            if (entry.name == name)
                return entry.clip;
        }
        return null;
    }
}
