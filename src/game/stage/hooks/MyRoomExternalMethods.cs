namespace Quillpine.ImplementsScript.StageGimmick;

/// <summary>Hal's own room: the gallery lesson, and the poses its events put him in.</summary>
public sealed class MyRoomExternalMethods : NCMonoBehaviour
{
    public void SetGalleryTutorial() => Lessons.Queue(
        Lessons.OpenRecords("GALLERY1"),
        Lessons.PressButton("Gallery", "MenuGallery", "ToGallery", "GALLERY2"),
        Lessons.ChooseFromList("GALLERY3"));

    public void HalSleep() => Hal.Instance.EnterAnimation("SLEEP_IDLE");

    public void HalFall() => Hal.Instance.EnterAnimation("FALL_IDLE");

    public void InvisibleHal() => Hal.Instance.FadeOut(0, Ease.Linear);

    public void VisibleHal() => Hal.Instance.FadeIn(0, Ease.Linear);
}
