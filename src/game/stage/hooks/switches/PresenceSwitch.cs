namespace Quillpine.ImplementsScript.StageGimmick;

/// <summary>Tells an event that outlives the stages, and so can't refer to anything on them, whether a named object is about.</summary>
public sealed class PresenceSwitch : NCMonoBehaviour, ISequenceSwitcher
{
    public bool isTrue(string id) => Scenes.Find(id) is not null;
}
