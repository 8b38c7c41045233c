/*
 * Repeats a save, load or delete with the fault at the first file operation, then at the second,
 * and so on, and checks that each slot is left wholly old or wholly new. Each round writes the
 * same baseline with SaveGame and SaveSettings, installs the fault, applies the change through
 * Make and reads the result back with VersionIn. Saves are queued, so SaveWait has to return
 * before a fault is installed or a result is judged.
 */
using static Quillpine.BaseScripts.Data.DataSaver;

namespace Quillpine.Tests;

public sealed class StorageBoxTests : WorldTest
{
    private const string User = $"{SAVE_PATH}/{USER_PATH}/";

    private static FileSaveBox Box => (FileSaveBox)SBox.I();

    public enum Fault
    {
        /// <summary>That one operation throws, and the game goes on.</summary>
        OneOperationFails,

        /// <summary>That operation and all after it throw, and the game is started again.</summary>
        TheProcessDies,

        /// <summary>As the process dies, all that wasn't flushed is lost as well.</summary>
        ThePowerFails,
    }

    /// <summary>Each outcome is "working slot, player's slot, settings", starting from "2 1 1"; 0 is an absent slot.</summary>
    public static MatrixTheoryData<(string, string[]), Fault> Changes => new(
        [
            ("save", ["2 1 1", "3 1 1"]),
            ("backup", ["2 1 1", "3 1 1", "3 3 1"]),
            ("load", ["2 1 1", "1 1 1"]),
            ("delete", ["2 1 1", "2 0 1"]),
            ("delete all", ["2 1 1", "0 0 1"]),
            ("settings", ["2 1 1", "2 1 3"]),
        ],
        Enum.GetValues<Fault>());

    [Theory]
    [MemberData(nameof(Changes), DisableDiscoveryEnumeration = true)]
    public void AFaultAtAnyFileOperationLeavesOldOrNew((string Name, string[] Outcomes) change, Fault fault)
    {
        HashSet<string> seen = [];
        // There is no upper bound: a change of five operations runs with failing from 1 to 6, and
        // in the sixth round the fault is never reached, which ends the loop.
        for (var failing = 1; ; failing++)
        {
            // Version 1 goes to both slots and version 2 to the working slot alone, which gives
            // the "2 1 1" that the outcomes start from.
            SaveGame(1, backup: true);
            SaveGame(2, backup: false);
            SaveSettings(1);
            Box.SaveWait();

            var operations = 0;
            var forgetful = fault == Fault.ThePowerFails ? new ForgetfulDisk(Box.Disk, SaveDirectory, failing) : null;
            if (forgetful is null)
            {
                Box.Disk.BeforeChange = _ =>
                {
                    // The increment stands first, so it runs on every call. With failing at 3,
                    // OneOperationFails throws at the third operation alone, TheProcessDies at the
                    // third and all later ones.
                    if (++operations == failing || (fault == Fault.TheProcessDies && operations > failing))
                        throw new IOException("injected");
                };
            }
            var isReportedDone = Make(change.Name);
            if (fault != Fault.OneOperationFails)
                Restart(whileDown: forgetful is null ? null : forgetful.Forget);
            operations = forgetful?.Operations ?? operations;

            var outcome = $"{VersionIn(AUTO_DIRECTORY)} {VersionIn(User)} {Box.LoadStringStringDictionary(CONFIG_FILENAME)["version"]}";
            seen.Add(outcome);
            // A change reported as done must show its last listed outcome; one reported as failed
            // may show any of them, which the comparison after the loop checks.
            if (isReportedDone)
                Assert.Equal(change.Outcomes[^1], outcome);
            else
                ExpectError("injected");
            if (Box.DirectoryExists(SAVE_PATH))
                Assert.Subset(new HashSet<string> { AUTO_PATH, USER_PATH }, Box.GetDirectories(SAVE_PATH).ToHashSet());
            if (operations < failing)
                break;
            Box.Disk.BeforeChange = null;
        }
        // The sets must match exactly: an unlisted mixture fails, and so does a listed outcome
        // that no round produced.
        Assert.Equal(change.Outcomes.Order(), seen.Order());
    }

    [Fact]
    public void QuittingWritesEverythingQueuedInOrder()
    {
        // Nothing waits between the saves, so Restart has to finish the queue. Only version 3 is
        // backed up, hence 5 in the working slot and 3 in the player's.
        for (var version = 1; version <= 5; version++)
            SaveGame(version, backup: version == 3);
        Restart();

        Assert.Equal((5, 3), (VersionIn(AUTO_DIRECTORY), VersionIn(User)));
    }

    [Fact]
    public void APictureInflatesOnlyToItsOwnSize()
    {
        var text = SBox.ThumbnailToString(new PixelImage(4, 4));

        // Four rows of data are too many for a height of 3 and too few for a height of 5.
        Assert.Throws<InvalidDataException>(() => SBox.StringToThumbnail(text, 4, 3));
        Assert.ThrowsAny<IOException>(() => SBox.StringToThumbnail(text, 4, 5));
    }

    private static bool Make(string change)
    {
        // Stays false unless the callback reports success, so it is read only after SaveWait.
        var isWritten = false;
        switch (change)
        {
            case "load":
                return Box.CopyDirectory(User, AUTO_DIRECTORY);
            case "delete" or "delete all":
                return Box.DeleteDirectory(change == "delete" ? User : SAVE_PATH);
            case "settings":
                SaveSettings(3, result => isWritten = result);
                break;
            default:
                SaveGame(3, change == "backup", result => isWritten = result);
                break;
        }
        Box.SaveWait();
        return isWritten;
    }

    /// <summary>
    /// Puts the version into the summary, an int value and the first byte of a picture, so that
    /// VersionIn can tell a slot that mixes two saves.
    /// </summary>
    private static void SaveGame(int version, bool backup, Action<bool>? completed = null)
    {
        Box.Open(backup, AUTO_DIRECTORY, User, "", isAuto: true);
        Box.SaveStringStringDictionary(new() { ["version"] = $"{version}" }, AUTO_SUMMARY_PATH);
        Box.SaveIntIntDictionary(new() { [0] = version }, AUTO_NOSCENE_PATH + "intValues");
        Box.SaveImage(TiledImage.Of(new PixelImage(1, 1, [(byte)version, 0, 0, 0])), AUTO_DIRECTORY + "imageValues");
        Box.Close(completed);
    }

    private static void SaveSettings(int version, Action<bool>? completed = null)
    {
        Box.Open("", NotificationPost.NoticeType.SYSTEM, isAuto: false);
        Box.SaveStringStringDictionary(new() { ["version"] = $"{version}" }, CONFIG_FILENAME);
        Box.Close(completed);
    }

    /// <summary>The version of a slot, having checked that it is whole and that all its items are of that version.</summary>
    private int VersionIn(string slot)
    {
        if (!Box.DirectoryExists(slot))
            return 0;
        Assert.True(Box.CheckHash(slot));
        var version = int.Parse(Box.LoadStringStringDictionary(slot + SUMMARY_FILENAME)["version"]);
        Assert.Equal(version, Box.LoadImage(slot + "imageValues", new TiledImage(1, 1, 1, 1)).CopyTile(0, 0).Pixels[0]);
        Assert.Contains($"\"0\": {version}", File.ReadAllText(Path.Combine(SaveDirectory, slot, DATAS_KEY)));
        return version;
    }
}
