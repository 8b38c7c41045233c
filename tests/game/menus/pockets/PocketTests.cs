/*
 * Checks how the item, memory, gallery, log and picture pockets keep what they are given and which
 * notices they post. xUnit builds the class anew for each test, so the constructor's spawn
 * precedes each one, and its short entry lists decide what the pockets know. Tests act through the
 * Instance properties and read the result back from the pocket or the save store. Notices plays
 * the queue out, which moves the world's clock on by 30 seconds.
 */
using static Quillpine.BaseScripts.Data.SaveIDWithBoolValue;

namespace Quillpine.Tests;

public sealed class PocketTests : WorldTest
{
    public PocketTests()
    {
        // The gaps matter to the tests: the shoes and the mop have no nameId, the brush and the
        // bone memory are not listed at all, and two gallery entries share one flag.
        Spawn("""
            - include: launch/systems/00-framework
            - include: launch/systems/05-language
            - include: launch/systems/02-input
            - include: launch/systems/10-sound
            - include: launch/screens/75-tutorial
            - include: launch/screens/90-notices
            - name: Pockets
              components:
                - ItemPocket
                - MemoryPocket
                - GalleryPocket
                - LogPocket
                - PicturePocket: {drawables: {datas: [{name: fish, group: [FISH]}]}}
                - PocketEntries:
                    items: [{flagId: ITEM_HAS_COIN, nameId: UI_PLACE_ALLEY_0000}, {flagId: ITEM_HAS_SHOES}]
                    memories: [{imageId: MEMORY_POLE, nameId: UI_PLACE_STATION_0000}, {imageId: MEMORY_MOP}]
                    gallery:
                      - {TriggerID: DUMMY_FLAG_A, TitleID: UI_PLACE_ALLEY_0000}
                      - {TriggerID: DUMMY_FLAG_A, TitleID: UI_PLACE_LIBRARY_0000}
            """);
        Tick(2);
    }

    private static NoSceneSaveData Store => NoSceneSaveData.Instance;

    [Fact]
    public void NamesAndFlagsThatDataLeavesOutFollowFromTheIdentifier()
    {
        var (shoes, mop) = (ItemPocket.Instance.GetItem(ITEM_HAS_SHOES)!, MemoryPocket.Instance.GetMemory("MEMORY_MOP")!);
        // Keys are built from the identifier: ITEM_HAS_SHOES loses HAS_ and gains _0000 for the
        // name or _0010 for the description, while MEMORY_MOP gains HAS_ for its flag.
        Assert.Equal(("ITEM_SHOES_0000", "ITEM_SHOES_0010"), (shoes.nameId, shoes.descriptionsId));
        Assert.Equal(("MEMORY_MOP_0000", MEMORY_HAS_MOP), (mop.nameId, mop.boolId));
    }

    [Fact]
    public void AnItemIsAnnouncedEachTimeAndUsingAnyItemEmptiesTheHand()
    {
        var pocket = ItemPocket.Instance;
        pocket.ObtainItem(ITEM_HAS_COIN);
        pocket.ObtainItem(ITEM_HAS_BRUSH);
        pocket.ObtainItem(ITEM_HAS_COIN);
        // The coin is announced twice though held once; the unlisted brush gets no notice and is
        // left out of GetItems.
        Assert.Equal(["item Picked up: Alley", "item Picked up: Alley"], Notices());
        Assert.Null(pocket.GetCurrentItem());

        pocket.ChangeCurrentItem(Assert.Single(pocket.GetItems()));
        pocket.UseItem(ITEM_HAS_COIN, isKeep: true);
        Assert.Equal(ITEM_HAS_COIN, pocket.GetCurrentItem()?.flagId);

        // The coin is in hand while the brush is used: the hand is emptied all the same, yet the
        // coin stays owned.
        pocket.UseItem(ITEM_HAS_BRUSH, isKeep: false);
        Assert.Equal((null, false, true), (pocket.GetCurrentItem(), pocket.HasItem(ITEM_HAS_BRUSH), pocket.HasItem(ITEM_HAS_COIN)));
    }

    [Fact]
    public void ASecondCaptureReplacesAMemorysPictureWithoutANotice()
    {
        var second = new PixelImage(256, 144);
        // Marks the second picture, so the checks below can tell that it replaced the first and
        // that the unlisted bone memory did not take it.
        second.Pixels[0] = 7;
        MemoryPocket.Instance.SetNewMemory(SaveIDWithImageValue.MEMORY_POLE, new PixelImage(256, 144));
        MemoryPocket.Instance.SetNewMemory(SaveIDWithImageValue.MEMORY_POLE, second);
        MemoryPocket.Instance.SetNewMemory(SaveIDWithImageValue.MEMORY_BONE, second);

        Assert.Equal(["eye New memory: Station"], Notices());
        Assert.Equal(MEMORY_HAS_POLE, Assert.Single(MemoryPocket.Instance.GetMemorys()).boolId);
        Assert.Equal(7, Store.GetPixels(SaveIDWithImageValue.MEMORY_POLE)!.Pixels[0]);
        Assert.Equal(0, Store.GetPixels(SaveIDWithImageValue.MEMORY_BONE)!.Pixels[0]);
    }

    [Fact]
    public void AFlagAnnouncesEachOfItsGalleryEntriesUntilItIsSet()
    {
        GalleryPocket.Instance.CheckAndNotify(DUMMY_FLAG_A);
        Store.setBoolValue(DUMMY_FLAG_A, true);
        // With the flag set nothing more is posted, so a caller has to check before it sets the
        // flag.
        GalleryPocket.Instance.CheckAndNotify(DUMMY_FLAG_A);
        Assert.Equal(["hal New in the gallery: Alley", "hal New in the gallery: Library"], Notices());
    }

    [Fact]
    public void ARememberedPictureStaysOnItsCanvasAndInMind()
    {
        const SaveIDWithStringValue Canvas = SaveIDWithStringValue.CANVAS_SCHOOL;
        var pocket = PicturePocket.Instance;
        pocket.ChangeCurrentPictureData("fish");
        // An unknown name leaves fish current, whereas the empty string below clears the current
        // picture.
        pocket.ChangeCurrentPictureData("no such picture");
        pocket.SetPictureData(Canvas);
        Assert.Equal("fish", pocket.GetCurrentPictureData()?.name);

        pocket.ChangeCurrentPictureData("");
        Assert.Equal((null, "fish"), (pocket.GetCurrentPictureData(), pocket.GetPictureData(Canvas)?.name));
        pocket.ErasePictureData(Canvas);
        Assert.Null(pocket.GetPictureData(Canvas));
        Assert.Equal(2, Notices().Count);
    }

    [Fact]
    public void AFullLogDropsItsOldestEntries()
    {
        var log = LogPocket.Instance;
        for (var i = 0; i < 4000; i++)
            log.InsertLog($"{i}");
        Assert.Equal(4000, log.GetLogs().Count);
        // Entry 4001 makes the log drop its oldest 500: 3501 remain and the first is "500".
        log.InsertLog("last");
        Assert.Equal((3501, "500", "last"), (log.GetLogs().Count, log.GetLogs()[0], log.GetLogs()[^1]));
    }

    /// <summary>Lets the queue run out, and tells what it showed.</summary>
    private List<string> Notices()
    {
        List<NotificationPost.Notice> shown = [];
        for (var tick = 0; tick < 30 * Time.TicksPerSecond; tick++)
        {
            Tick();
            // Compared by reference, so a notice that stays for many ticks counts once and two of
            // equal text count twice.
            if (NotificationPost.Instance.currentNotice is { } notice && !ReferenceEquals(notice, shown.LastOrDefault()))
                shown.Add(notice);
        }
        return shown.ConvertAll(notice => $"{notice.icon} {notice.text}");
    }
}
