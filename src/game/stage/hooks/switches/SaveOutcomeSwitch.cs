namespace Quillpine.ImplementsScript.StageGimmick;

/// <summary>
/// Tells an event how its saves went, so that nobody says "saved" of a save that failed. "settled": no save that was asked for
/// is still waiting for its picture or the disk. "written": the last save reached the disk. Any other answer is a slot's name,
/// and holds while that slot is on the disk.
/// </summary>
public sealed class SaveOutcomeSwitch : NCMonoBehaviour, ISequenceSwitcher
{
    public const string Settled = "settled";
    public const string Written = "written";

    public bool isTrue(string id) => id switch
    {
        Settled => !DataSaver.Instance.IsSaving && ScreenCaptureCamera.Find()?.takeRequest is not
            (ScreenCaptureCamera.REQUEST_CAPTURE_AUTOSAVE or ScreenCaptureCamera.REQUEST_CAPTURE_SAVE),
        Written => DataSaver.Instance.IsLastSaveWritten,
        _ => FileSaveBox.IsPlainName(id) && SBox.I().DirectoryExists($"{DataSaver.SAVE_PATH}/{id}/"),
    };
}
