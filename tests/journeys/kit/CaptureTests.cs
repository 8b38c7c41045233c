/*
 * Checks the two capture cameras: what a picture shows, when it is taken, and which request wins.
 * The constructor builds a stage with a sign far to the right and a red mark at the corner of the
 * expected picture. The tests then make requests, step the player, and read pixels and summaries
 * back from the store and the saver.
 */
namespace Quillpine.Tests;

public sealed class CaptureTests : SmallStage
{
    private const SaveIDWithImageValue Slot = SaveIDWithImageValue.MEMORY_POLE;
    private static readonly Color Red = new(1, 0, 0);

    /// <summary>A red pixel marks the top left corner of a picture that is taken at the sign, far outside the camera's room.</summary>
    public CaptureTests() => Enter(Flat + "\n" + Searchable("Sign", 2000) + """
        - {name: Mark, at: [1872, 111], components: [SpriteRenderer: {color: [1, 0, 0]}]}
        """);

    /// <summary>
    /// The sign's own offset and the one passed to Take cancel out, so the picture is centred on
    /// the sign. Being 256 wide, it begins at 2000 - 128 = 1872, where the mark stands. Only the
    /// screen camera leaves the main camera without targets.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APictureShowsItsPlaceInTheSameFrameAndOnlyTheScreenCameraMovesTheView(bool withScreenCamera)
    {
        Part<SpriteRenderer>("Mark").sprite = Sprite.White;
        var sign = Part<NCDioramaMonoBehaviour>("Sign");
        sign.cameraOffset = new Vector2(5, 10);
        if (withScreenCamera)
            ScreenCaptureCamera.Instance.Take(Slot, sign, new Vector2(-5, -10), ScreenCaptureCamera.REQUEST_CAPTURE);
        else
            ObjectCaptureCamera.Instance.Take(Slot, sign, new Vector2(-5, -10), ObjectCaptureCamera.REQUEST_CAPTURE);
        Player.Step();

        var picture = Store.GetPixels(Slot)!;
        Assert.Equal((256, 144, Red), (picture.Width, picture.Height, picture[0, 0]));
        Assert.Equal(withScreenCamera, FollowCamera.Main.Targets.Count == 0);
    }

    /// <summary>
    /// Three requests fall into one frame, and the value is set after the last of them. CheckChange
    /// must still be false afterwards, so the save was written later than the request and includes
    /// the value.
    /// </summary>
    [Fact]
    public void OnlyTheLastRequestOfAFrameIsServedAndItsSaveHoldsWhatFollowedIt()
    {
        var camera = ScreenCaptureCamera.Instance;
        camera.Take(Slot, ScreenCaptureCamera.REQUEST_CAPTURE);
        camera.TakeSave(isAutoSave: true, "", "");
        camera.TakeSave(isAutoSave: false, DataSaver.BRANCH_PATH, "ED2");
        Store.setIntValue(SaveIDWithIntValue.PIPE_POS, 7);
        Player.Step(2);

        Assert.False(Store.CheckChange());
        // The first request's slot must not hold an opaque picture; an empty slot gives null,
        // which passes as well.
        Assert.NotEqual(1, Store.GetPixels(Slot)?[0, 0].A);
        DataSaver.Instance.LoadSummarys();
        var branch = DataSaver.Instance.GetSummarySaveDatas().Single(summary => summary.folderName == DataSaver.BRANCH_PATH);
        Assert.Equal(SummarySaveData.DataType.ED2, branch.dataType);
        // The thumbnail in the branch's summary must match the one in the store pixel for pixel.
        Assert.Equal(Store.GetPixels(SaveIDWithImageValue.GAME_THUMBNAIL)!.Pixels, branch.thumbnail!.Pixels);
    }
}
