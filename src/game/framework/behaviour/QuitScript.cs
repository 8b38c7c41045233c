namespace Quillpine.BaseScripts;

/// <summary>Raises the flag by which teardown knows that the registries are going too and need not be left.</summary>
public sealed class QuitScript : Component
{
    public static bool applicationIsQuitting => RunState.Current.Quitting;

    protected override void Awake()
    {
        RunState.Current.Quitting = false;
        SceneObject.IsPersistent = true;
    }

    protected override void OnApplicationQuit() => RunState.Current.Quitting = true;
}
