namespace Quillpine.BaseScripts.InputSystem;

/// <summary>The rumbles, by name. A sound effect asks for the one of its own name.</summary>
public sealed class VibrationPlayList : Asset
{
    public List<VibrationClip> registeredClips = [];

    public VibrationClip? GetClip(string name) => registeredClips.Find(clip => clip.name == name);
}

public sealed class VibrationClip
{
    public string name = "";

    /// <summary>Goes on until it is stopped, whatever its duration.</summary>
    public bool isLoop;

    /// <summary>The motors' level, from 0 to 1.</summary>
    public float power;

    public float duration = 0.1f;
}
