namespace Quillpine.ImplementsScript.StageGimmick;

/// <summary>Hal's own room: the gallery lesson, and the poses its events put him in.</summary>
public sealed class MyRoomExternalMethods : NCMonoBehaviour
{
    public void SetGalleryTutorial() => Lessons.Queue(
        Lessons.OpenRecords("GALLERY1"),
        Lessons.PressButton("Gallery", "MenuGallery", "ToGallery", "GALLERY2"),
        Lessons.ChooseFromList("GALLERY3"));

    public void HalSleep() => HalCues.Sleep();

    public void HalFall() => HalCues.Fall();

    public void InvisibleHal() => HalCues.Hide();

    public void VisibleHal() => HalCues.Show();
}
