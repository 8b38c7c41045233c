namespace Quillpine.ImplementsScript.StageGimmick;

/// <summary>Takes a talk off the record: the log shows only that something is missing.</summary>
public class DeleteLogExternalMethods : NCMonoBehaviour
{
    public void EnableLogDeleteMode()
    {
        TalkText.Instance.deleteLogMode = true;
        LogPocket.Instance.InsertLog("UI_DELETEDLOG_0000");
    }

    public void DisableLogDeleteMode() => TalkText.Instance.deleteLogMode = false;
}
