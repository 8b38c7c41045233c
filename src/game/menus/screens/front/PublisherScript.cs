namespace Quillpine.ImplementsScript.Screens;

/// <summary>Keeps its object in one edition only or, with <see cref="isAny"/>, in every edition but that one.</summary>
public sealed class PublisherScript : Component
{
    public bool isAny;
    public VersionScript.PUBLISHER target;

    protected override void Awake()
    {
        if (isAny == (target == VersionScript.spublisher))
            SceneObject.Destroy();
    }
}
