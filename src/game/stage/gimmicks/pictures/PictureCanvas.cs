namespace Quillpine.ImplementsScript.Gimmic;

/// <summary>A surface that takes the picture Hal has in mind, and sets flags by what is drawn on it.</summary>
public sealed class PictureCanvas : FCMonoBehaviour
{
    /// <summary>The stored string that keeps the name of the drawing.</summary>
    public SaveIDWithStringValue canvasID;

    public List<PictureCondition> conditions = [];

    public const string UNSET_NAME = "UNSET";

    private SpriteRenderer renderer = null!;
    private bool isDraw;

    public override void FCAwake()
    {
        isStartOnly = true;
        renderer = GetComponent<SpriteRenderer>()!;
    }

    public override void FCStart()
    {
        if (PicturePocket.Instance.GetPictureData(canvasID) is { } picture)
            (renderer.sprite, isDraw) = (picture.sprite, true);
    }

    /// <summary>Draws on a blank canvas, and wipes one that is not.</summary>
    public void Draw()
    {
        if (isDraw)
            Erase();
        else
            DrawRemembered();
    }

    private void DrawRemembered()
    {
        PicturePocket.Instance.SetPictureData(canvasID);
        if (PicturePocket.Instance.GetPictureData(canvasID) is not { } picture)
            return;
        // A wipe that is still fading would take the new drawing with it.
        Tweens.Kill(renderer);
        (renderer.sprite, renderer.Alpha) = (picture.sprite, 0);
        renderer.FadeTo(1);
        Judge(picture);
    }

    private void Erase()
    {
        renderer.FadeAway();
        PicturePocket.Instance.ErasePictureData(canvasID);
        Judge(null);
    }

    private void Judge(DrawableDatas.PictureData? picture)
    {
        foreach (var condition in conditions)
            condition.CheckAndChangeFlag(picture);
        isDraw = picture is not null;
    }

    /// <summary>A flag that says whether the canvas shows a certain picture, or one of a group.</summary>
    public sealed class PictureCondition
    {
        public string targetName = UNSET_NAME;
        public PictureGroup targetGroup;
        public SaveIDWithBoolValue targetFlag;
        public bool flagState = true;

        public void CheckAndChangeFlag(DrawableDatas.PictureData? data) =>
            NoSceneSaveData.Instance.setBoolValue(targetFlag, data is not null && Fits(data) ? flagState : !flagState);

        private bool Fits(DrawableDatas.PictureData data) =>
            (targetName != UNSET_NAME && targetName == data.name)
            || (targetGroup != PictureGroup.UNSET && data.group.Contains(targetGroup));
    }
}
