namespace Quillpine.ImplementsScript.StageGimmick;

/// <summary>Puts Hal back at the last <see cref="CheckPointScript"/> that he passed.</summary>
public sealed class CheckPointExternalMethods : NCMonoBehaviour
{
    public SaveIDWithStringValue key;
    public List<CheckPointData> checkPoint = [];

    /// <summary>He stays where he is when he has passed none.</summary>
    public void MoveCheckPoint()
    {
        var passed = NoSceneSaveData.Instance.getStringValue(key);
        if (checkPoint.Find(each => each.name == passed) is { } last)
            Hal.Instance.SpecifyPosition(last.point.Transform);
    }

    public void HalFall() => HalCues.Fall();

    public sealed class CheckPointData
    {
        public string name = "";
        public SceneObject point = null!;
    }
}
