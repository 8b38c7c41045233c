namespace Quillpine.ImplementsScript.CaptureSystem;

/// <summary>Captures the middle of the main camera's view. Every save starts here, for it carries that picture as its thumbnail.</summary>
public sealed class ScreenCaptureCamera : CaptureCamera<ScreenCaptureCamera>
{
    public const int CAMERA_WIDTH = 480;
    public const int CAMERA_HEIGHT = 270;
    public const int REQUEST_CAPTURE_AUTOSAVE = 4;
    public const int REQUEST_CAPTURE_SAVE = 5;
    public const int REQUEST_CAPTURE_MEMORY = 10;

    private string takeName = "";
    private string takeValue = "";

    protected override int MemoryRequest => REQUEST_CAPTURE_MEMORY;

    /// <summary>Captures the view as it is, without moving the camera.</summary>
    public void Take(SaveIDWithImageValue saveID, int requestType) => Leave(saveID, requestType);

    /// <param name="isAutoSave">False for a backup.</param>
    /// <param name="name">The backup's slot.</param>
    /// <param name="value">The save's state name.</param>
    public void TakeSave(bool isAutoSave, string name, string value)
    {
        Log.Info("SAVE !!");
        (takeName, takeValue) = (name, value);
        Leave(SaveIDWithImageValue.GAME_THUMBNAIL, isAutoSave ? REQUEST_CAPTURE_AUTOSAVE : REQUEST_CAPTURE_SAVE);
    }

    /// <summary>The camera stays there until something gives it a target again, as the end of an event does.</summary>
    protected override void MoveTo(Vector2 position)
    {
        FollowCamera.Main.RemoveAllTargets();
        FollowCamera.Main.MoveInstantly(position);
    }

    protected override void Serve(int request)
    {
        if (request is not (REQUEST_CAPTURE_AUTOSAVE or REQUEST_CAPTURE_SAVE))
        {
            base.Serve(request);
            return;
        }
        var thumbnail = Capture();
        var backup = request == REQUEST_CAPTURE_SAVE;
        NoSceneSaveData.Instance.setImageValue(SaveIDWithImageValue.GAME_THUMBNAIL, thumbnail);
        DataSaver.Instance.SaveAll(thumbnail, backup, backup ? takeName : null, takeValue);
    }
}
