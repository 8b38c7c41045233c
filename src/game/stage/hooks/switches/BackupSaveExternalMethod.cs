namespace Quillpine.ImplementsScript.StageGimmick;

/// <summary>Tells an event whether enough play has passed for another backup.</summary>
public sealed class BackupSaveExternalMethod : NCMonoBehaviour, ISequenceSwitcher
{
    public bool isTrue(string id) => DataSaver.Instance.IsBackupSavable();
}
