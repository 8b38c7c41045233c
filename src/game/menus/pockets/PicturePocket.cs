namespace Quillpine.ImplementsScript.DataPocket;

/// <summary>The picture that Hal has in mind, and those that he has drawn on the canvases.</summary>
public sealed class PicturePocket : Pocket<PicturePocket>
{
    public DrawableDatas drawables = new();

    private static string CurrentName => Store.getStringValue(SaveIDWithStringValue.CURRENT_PCTURE_ID);

    /// <summary>Remembers a picture, or with the empty name forgets it.</summary>
    public void ChangeCurrentPictureData(string name)
    {
        if (name != "" && GetPictureData(name) is null)
        {
            Trace("the picture name is unknown. : " + name);
            return;
        }
        Store.setStringValue(SaveIDWithStringValue.CURRENT_PCTURE_ID, name);
        Announce("hal", "UI_NOTICE_REMEMBER_PICTURE_0000");
    }

    public DrawableDatas.PictureData? GetCurrentPictureData() => GetPictureData(CurrentName);

    /// <summary>What is drawn on a canvas; null while it is blank.</summary>
    public DrawableDatas.PictureData? GetPictureData(SaveIDWithStringValue canvasID) => GetPictureData(Store.getStringValue(canvasID));

    public DrawableDatas.PictureData? GetPictureData(string name) => drawables.datas.Find(picture => picture.name == name);

    /// <summary>Draws the remembered picture on a canvas. It stays remembered.</summary>
    public void SetPictureData(SaveIDWithStringValue canvasID) => Store.setStringValue(canvasID, CurrentName);

    public void ErasePictureData(SaveIDWithStringValue canvasID) => Store.setStringValue(canvasID, "");
}
