namespace Quillpine.ImplementsScript.StageGimmick;

/// <summary>Tells an event whether enough play has passed for another save to the player's slot.</summary>
public sealed class UserSaveExternalMethod : NCMonoBehaviour, ISequenceSwitcher
{
    public bool isTrue(string id) => DataSaver.Instance.IsUserSavable();
}
