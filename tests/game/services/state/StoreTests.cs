/*
 * Checks the store of flags, numbers, strings and pictures: whom it notifies, what it counts as a
 * change worth saving, and that its identifiers keep their numbers. The constructor spawns the
 * framework that provides the store, and xUnit builds a new instance for each test. Handler and
 * Noise supply observers and repeatable pictures.
 */
using System.Security.Cryptography;
using System.Text;

namespace Quillpine.Tests;

public sealed class StoreTests : WorldTest
{
    public StoreTests() => Spawn("- include: launch/systems/00-framework");

    private static NoSceneSaveData Store => NoSceneSaveData.Instance;

    [Fact]
    public void OnlyRealChangesNotifyAndOnlyFlagsAndNumbersAreWorthASave()
    {
        var calls = 0;
        Store.addFlagChangeHandler(new Handler(_ => calls++));
        // Both calls write the value that is already held, so the count stays 0.
        Store.setBoolValue(SaveIDWithBoolValue.DUMMY_FLAG_A, false);
        Store.setIntValue(SaveIDWithIntValue.SAVEDATA_VERSION, 1000);
        Assert.Equal(0, calls);

        Store.setStringValue(SaveIDWithStringValue.CANVAS_SCHOOL, "fish");
        Store.addStringListValue(SaveIDWithStringListValue.logIDs, "TEXT");
        Store.setImageValue(SaveIDWithImageValue.MEMORY_SHOES, Noise(1));
        // The string, the list entry and the picture each notify, but none of them makes
        // CheckChange true; the int below does.
        Assert.Equal((3, false), (calls, Store.CheckChange()));

        Store.setIntValue(SaveIDWithIntValue.PIPE_POS, 2);
        Assert.Equal((4, true), (calls, Store.CheckChange()));
    }

    [Fact]
    public void AHandlerMayRemoveItselfWhileItIsCalled()
    {
        var calls = 0;
        // The first handler removes itself in the middle of the notification. The second must
        // still be called exactly once, not skipped because the list became shorter.
        Store.addFlagChangeHandler(new Handler(Store.removeFlagChangeHandler));
        Store.addFlagChangeHandler(new Handler(_ => calls++));
        Store.setBoolValue(SaveIDWithBoolValue.DUMMY_FLAG_A, true);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void EveryPictureHasATileOfItsOwn()
    {
        var ids = Enum.GetValues<SaveIDWithImageValue>()[1..];
        // All pictures are written before any is read, so two identifiers that shared a tile would
        // show up as an overwritten picture.
        foreach (var id in ids)
            Store.setImageValue(id, Noise((int)id));
        Assert.All(ids, id => Assert.True(Noise((int)id).Pixels.AsSpan().SequenceEqual(Store.GetPixels(id)!.Pixels)));
        Assert.Null(Store.getImageValue(SaveIDWithImageValue.NO_IMAGE));
    }

    [Fact]
    public void AMemorysPictureIdentifierFollowsFromItsFlag()
    {
        var flags = Enum.GetValues<SaveIDWithBoolValue>().Where(flag => $"{flag}".StartsWith("MEMORY_HAS_"));
        // A flag named MEMORY_HAS_SHOES, less 0x1000000, would have to give the picture
        // MEMORY_SHOES. A number without a member prints as digits and so fails the comparison.
        Assert.All(flags.Except([SaveIDWithBoolValue.MEMORY_HAS_GAME]), flag =>
            Assert.Equal($"{flag}".Replace("_HAS", ""), $"{(SaveIDWithImageValue)(flag - 0x1000000)}"));
    }

    // If this fails, players' saves would read back into the wrong values. New members take new numbers; then renew the digest.
    [Fact]
    public void TheSavedNumbersHaveNotChanged()
    {
        Type[] tables = [typeof(SaveIDWithBoolValue), typeof(SaveIDWithIntValue), typeof(SaveIDWithStringValue)];
        // Names count as well as numbers, so a renamed member also changes the digest.
        var members = tables.SelectMany(table => Enum.GetNames(table).Select(name => $"{name}={Enum.Parse(table, name):D}"));
        Assert.Equal("93B008BF03910407", Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join(',', members))))[..16]);
    }

    /// <summary>
    /// The same seed gives the same pixels, so a test can rebuild the expected picture instead of
    /// keeping it.
    /// </summary>
    private static PixelImage Noise(int seed)
    {
        var picture = new PixelImage(256, 144);
        new Random(seed).NextBytes(picture.Pixels);
        return picture;
    }

    private sealed class Handler(Action<Handler> call) : IFlagChangeHandler
    {
        public void OnChangeFlag() => call(this);
    }
}
