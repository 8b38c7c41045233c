/*
 * Checks saving and loading of game slots and settings against real files, including damaged files
 * and a disk that refuses changes. The constructor launches a game with a crate in a scene; tests
 * change the store or the crate, save through DataSaver, and often call Relaunch to load the
 * result in a later run. Failures are injected by making Disk.BeforeChange throw, and setting it
 * back to null makes the disk work again. Slot finds a saved slot by name, and NextNotice tells
 * what the player is shown.
 */
using static Quillpine.BaseScripts.Data.DataSaver;

namespace Quillpine.Tests;

public sealed class SaveManagerTests : WorldTest
{
    private const SaveIDWithBoolValue Flag = SaveIDWithBoolValue.STORY_MEET195;
    private const SaveIDWithIntValue Number = SaveIDWithIntValue.PIPE_POS;
    private const SaveIDWithImageValue Picture = SaveIDWithImageValue.MEMORY_SHOES;
    private const SaveIDWithStringListValue TextLog = SaveIDWithStringListValue.logIDs;

    public SaveManagerTests() => Launch();

    /// <summary>
    /// These accessors look up the instance at each use instead of keeping it, because a test goes
    /// on using them after Relaunch has started another run.
    /// </summary>
    private static DataSaver Saver => DataSaver.Instance;
    private static NoSceneSaveData Store => NoSceneSaveData.Instance;
    private static ConfigSaveData Settings => ConfigSaveData.Instance;
    /// <summary>
    /// The cast holds only while the save box is the one that writes files; with another kind, each
    /// test that injects a failure would throw here.
    /// </summary>
    private static Disk Disk => ((FileSaveBox)SBox.I()).Disk;

    [Fact]
    public void EveryKindOfValueComesBackInALaterRun()
    {
        Store.setBoolValue(Flag, true);
        Store.setIntValue(Number, int.MinValue);
        // The values are picked to be hard to write as text: the lowest int, a float sum that must
        // return exactly, and a string with quotes, a line break and a non-ASCII character.
        Store.setFloatValue(SaveIDWithFloatValue.UNSET, 0.1f + 0.2f);
        Store.setStringValue(SaveIDWithStringValue.CANVAS_SCHOOL, "\"魚\"\n");
        Store.addStringListValue(TextLog, "saved");
        Store.setImageValue(Picture, Noise(1));
        var crate = Find("Crate");
        (crate.Transform.Position, crate.Transform.Rotation, crate.Tag, crate.Layer) = (new Vector3(1.1f, -2, 3), 30, "Moved", 2);
        Saver.SaveAll(Noise(2), true, USER_PATH, "ED4");

        Relaunch();
        // Loading has to replace the log, not add to it: only "saved" may be left below.
        Store.addStringListValue(TextLog, "read before the load");
        Assert.True(Saver.LoadAll(Slot(USER_PATH)));
        Tick();

        Assert.Equal((true, int.MinValue), (Store.getBoolValue(Flag), Store.getIntValue(Number)));
        Assert.Equal(0.1f + 0.2f, Store.getFloatValue(SaveIDWithFloatValue.UNSET));
        Assert.Equal("\"魚\"\n", Store.getStringValue(SaveIDWithStringValue.CANVAS_SCHOOL));
        Assert.Equal(["saved"], Store.getStringListValue(TextLog));
        Assert.Equal(Noise(1).Pixels, Store.GetPixels(Picture)!.Pixels);
        Assert.Equal(Noise(2).Pixels, Saver.currentSummary!.thumbnail!.Pixels);
        Assert.True(Saver.isED4);
        crate = Find("Crate");
        Assert.Equal((new Vector3(1.1f, -2, 3), "Moved", 2), (crate.Transform.Position, crate.Tag, crate.Layer));
        // Compared to three decimals, unlike the position, which must come back exactly.
        Assert.Equal(30, crate.Transform.Rotation, 3);
    }

    [Fact]
    public void SlotsAreNamedListedAndTimedByTheKindOfSave()
    {
        Saver.GameStart();
        Assert.Equal((true, false), (Saver.IsUserSavable(), Saver.IsBackupSavable()));
        Store.setStringValue(SaveIDWithStringValue.CANVAS_SCHOOL, "not worth a save");
        // The second argument false saves only if something worth saving has changed. A string
        // value alone does not count, so not even the save folder is made; the bool and int values
        // set in other tests do.
        Saver.SaveAll(Noise(0), false, null, null);
        Assert.False(SBox.I().DirectoryExists(SAVE_PATH));

        foreach (var name in new[] { BRANCH_PATH, USER_PATH, "", "../escape" })
            Saver.SaveAll(Noise(0), true, name, "no such type");
        Saver.LoadSummarys();

        ExpectError("../escape");
        var names = Saver.GetSummarySaveDatas().Select(slot => slot.folderName);
        // The pattern fixes the order as well as the names: the slot named by 14 digits comes
        // first and the automatic one last. The name that climbs out of the folder gives an error
        // and no slot.
        Assert.Matches(@"^\d{14} 900_user 950_branch 999_auto$", string.Join(' ', names));
        Assert.False(Directory.Exists(Path.Combine(SaveDirectory, "escape")));
        Assert.False(Saver.IsUserSavable());
    }

    [Fact]
    public void AFailedSaveSaysSoAndTheNextOneWritesAllThatItShouldHave()
    {
        Saver.GameStart();
        Store.setBoolValue(Flag, true);
        Store.setImageValue(Picture, Noise(1));
        Disk.BeforeChange = _ => throw new IOException("disk full");
        Saver.SaveAll(Noise(0), true, USER_PATH, null);
        // Waits until the write has been tried, so that the error and the notice are there to be
        // found.
        SBox.I().SaveWait();

        ExpectError("disk full");
        Assert.Equal(LanguageDictionary.Instance.GetText("UI_SAVE_FAILED_0000"), NextNotice());
        Assert.Equal((true, false), (Saver.IsUserSavable(), Saver.IsLastSave()));

        Disk.BeforeChange = null;
        // This save is not forced and nothing has changed since the failed one. It writes only
        // because the failure left the flag and the picture marked as unsaved; were they cleared
        // too early, both would be missing after the relaunch.
        Saver.SaveAll(Noise(0), false, null, null);
        Relaunch();
        Assert.True(Saver.LoadAll(Slot(AUTO_PATH)));
        Assert.True(Store.getBoolValue(Flag));
        Assert.Equal(Noise(1).Pixels, Store.GetPixels(Picture)!.Pixels);
    }

    [Fact]
    public void ADamagedSlotIsRefusedAndChangesNothing()
    {
        Store.setImageValue(Picture, Noise(1));
        Saver.SaveAll(Noise(0), true, USER_PATH, null);
        Store.setIntValue(Number, 7);
        Saver.SaveAll(Noise(0), false, null, null);
        // Taken while the slot is whole, since a slot with a damaged summary can no longer be
        // found by listing.
        var slot = Slot(USER_PATH);
        var items = Directory.GetFiles(Path.Combine(SaveDirectory, slot.saveDirectory));
        // Strict, so a slot holds exactly these five files, in any order; a sixth would have to be
        // added here and is then damaged below like the rest.
        Assert.Equivalent(new[] { "SceneData", "imageValues", "summary", "values", "worldline" }, items.Select(Path.GetFileName), true);

        foreach (var item in items)
        {
            var whole = File.ReadAllBytes(item);
            byte[] flipped = [.. whole];
            flipped[^20] ^= 1;
            // Four kinds of damage for each file: emptied, cut short by 9 bytes, one bit changed
            // with the length kept, and deleted. The loop ends with the file missing, and that is
            // the state in which the slots are counted.
            foreach (var damaged in new[] { [], whole[..^9], flipped, null })
            {
                if (damaged is null)
                    File.Delete(item);
                else
                    File.WriteAllBytes(item, damaged);
                Assert.False(Saver.LoadAll(slot));
                Saver.LoadSummarys();
            }
            // Without its summary the user slot drops out of the list and only the automatic one
            // remains. Damage to another file shows only on loading, so both are still listed.
            Assert.Equal(Path.GetFileName(item) == SUMMARY_FILENAME ? 1 : 2, Saver.GetSummarySaveDatas().Count);
            // Put back so that the next round tests one damaged file alone.
            File.WriteAllBytes(item, whole);
        }

        Assert.Equal(LanguageDictionary.Instance.GetText("UI_LOAD_FAILED_0000"), NextNotice());
        // The refused loads left the store untouched, and the automatic slot still loads
        // afterwards.
        Assert.False(Store.loaded);
        Assert.True(Saver.LoadAll(Slot(AUTO_PATH)));
        Assert.Equal(7, Store.getIntValue(Number));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASaveKeepsWhatItLeavesOutUnlessThatIsDamaged(bool isDamaged)
    {
        Store.setImageValue(Picture, Noise(1));
        Saver.SaveAll(Noise(0), true, AUTO_PATH, null);
        // The new run's store has not read the picture, so the next save can only carry it over
        // from the slot's own file.
        Relaunch();
        if (isDamaged)
            File.WriteAllText(Path.Combine(SaveDirectory, AUTO_DIRECTORY, "imageValues"), "torn");
        Saver.SaveAll(Noise(0), true, AUTO_PATH, null);

        Assert.True(Saver.LoadAll(Slot(AUTO_PATH)));
        // In both cases the slot loads; a torn picture file costs the picture but not the save.
        Assert.Equal(!isDamaged, Noise(1).Pixels.SequenceEqual(Store.GetPixels(Picture)!.Pixels));
    }

    [Fact]
    public void ADeletionThatTheDiskRefusesIsNotReportedAsDone()
    {
        Saver.SaveAll(Noise(0), true, USER_PATH, null);
        var slot = Slot(USER_PATH);
        // UnauthorizedAccessException does not derive from IOException, so code that catches only
        // the latter would let this one through.
        Disk.BeforeChange = _ => throw new UnauthorizedAccessException("read-only");
        Assert.False(Saver.Delete(slot));
        ExpectError("read-only");
        Assert.Equal(LanguageDictionary.Instance.GetText("UI_DELETE_FAILED_0000"), NextNotice());

        Disk.BeforeChange = null;
        // The same slot can still be deleted, so the refused attempt did not take it off the
        // books.
        Assert.True(Saver.Delete(slot));
    }

    /// <summary>A sound slot that can't be copied into the working slot, as in a folder that is read-only, is not called damaged.</summary>
    [Fact]
    public void ASoundSlotInAFolderThatCantBeWrittenToIsToldAsSuch()
    {
        Store.setIntValue(Number, 7);
        Saver.SaveAll(Noise(0), true, USER_PATH, null);
        Relaunch();
        Disk.BeforeChange = _ => throw new UnauthorizedAccessException("read-only");

        Assert.False(Saver.LoadAll(Slot(USER_PATH)));
        ExpectError("read-only");
        Assert.Equal(LanguageDictionary.Instance.GetText("UI_LOAD_READONLY_0000"), NextNotice());
        Assert.False(Store.loaded);

        Disk.BeforeChange = null;
        Assert.True(Saver.LoadAll(Slot(USER_PATH)));
        Assert.Equal(7, Store.getIntValue(Number));
    }

    [Theory]
    [InlineData(false, "true", 0)]
    [InlineData(true, "true", 5)]
    [InlineData(true, "false", 0)]
    public void ASceneChangeRestoresObjectsOnlyInAContinuedGame(bool isContinued, string isChangeSceneLoad, float x)
    {
        Find("Crate").Transform.Position = new Vector3(5, 0, 0);
        Saver.SaveAll(Noise(0), true, USER_PATH, null);
        // Loads only in the continued case; otherwise the slot is written but never read, and the
        // crate of the next scene stays at 0.
        Assert.True(!isContinued || Saver.LoadAll(Slot(USER_PATH)));
        Tick();

        // Another scene with a crate of the same name: the 5 can only have come from the saved
        // one, and isChangeSceneLoad decides whether it is taken.
        var crate = $"- {{name: Crate, components: [{{FCSavableMonoBehaviour: {{isChangeSceneLoad: {isChangeSceneLoad}}}}}]}}";
        World.Content.Define("scenes/Yard.yaml", crate);
        Scenes.Load("Yard");
        Tick();
        Assert.Equal(x, Find("Crate").Transform.Position.X);
    }

    [Fact]
    public void ASlotOfASceneThatThisGameLacksIsRefused()
    {
        Saver.SaveAll(Noise(0), true, USER_PATH, null);
        Restart();
        // Scenes are defined anew in each run, and this one defines Elsewhere but not Field, the
        // scene that the slot names.
        Launch(scene: "Elsewhere");

        Assert.False(Saver.LoadAll(Slot(USER_PATH)));
    }

    /// <summary>Read with the game's regional conventions, which put the month first, and shown in each language's order.</summary>
    [Theory]
    [InlineData("03/04/2026 18:05:00", "ENGLISH", "04/03/2026, 18:05:00")]
    [InlineData("2026/4/3 18:05:00", "JAPANESE", "2026/04/03 18:05:00")]
    [InlineData("4/3/2026 6:05:00 PM", "KOREAN", "2026/04/03 18:05:00")]
    [InlineData("4/3/2026 18:05:00", "ENGLISH", "04/03/2026, 18:05:00")]
    [InlineData("03.04.2026 18:05:00", "GERMAN", "03/04/2026 18:05:00")]
    [InlineData("03-04-2026 18:05:00", "FRENCH", "03/04/2026 18:05:00")]
    [InlineData("03/04/2026 18:05:00", "ITALIAN", "03/04/2026 18:05:00")]
    [InlineData("03/04/2026 18:05:00", "SPANISH", "03/04/2026 18:05:00")]
    public void TheThirdOfAprilStaysInApril(string stored, string language, string shown)
    {
        var texts = LanguageDictionary.Instance;
        texts.ChangeLanguage(texts.fontInfos.Find(info => info.lang.ToString() == language), isForce: true);

        // Zero-padded day and month are read day first, unpadded ones with slashes month first, so
        // 03/04 and 4/3 both give the third of April. The language changes only how the date is
        // shown.
        var time = SaveDates.TryParseDate(stored);
        Assert.Equal((new DateTime(2026, 4, 3, 18, 5, 0), shown), (time, SaveDates.Show(time)));
    }

    [Fact]
    public void SettingsAreKeptBySavingAndDiscardedByLoading()
    {
        Settings.ChangeValue(ConfigSaveData.BGM_VOLUME, -20.5f);
        Settings.isRedSupport = true;
        Settings.Save(isNotice: false);
        Relaunch();
        Settings.ChangeValue(ConfigSaveData.BLOOM_INTENSITY, 1);
        // Bloom was changed after the relaunch and not saved, so it falls back to 0.5, while the
        // volume and the red support come from the file.
        Settings.Load();

        Assert.Equal((-20.5f, true, 0.5f), (Settings.bgmVolume, Settings.isRedSupport, Settings.bloom));
    }

    [Theory]
    [InlineData("garbage", -10, 0)]
    [InlineData("""{"BGM_VOLUME": "NaN", "VOICE_VOLUME": " -3 ", "RED_SUPPORT": "maybe", "FONT_NAME": null}""", -3, 0.25f)]
    [InlineData("""{"BGM_VOLUME": "1e99", "LIGHT_SUPPORT": "bright", "FONT_NAME": "none"}""", -10, 0)]
    public void SettingsThatMakeNoSenseTakeTheirDefaults(string json, float voice, float light)
    {
        File.WriteAllText(Path.Combine(SaveDirectory, CONFIG_FILENAME), "quillpine save 1\n" + json);
        // Tells a missing key from a senseless one: without LIGHT_SUPPORT in the JSON this 0.25
        // stays, but "bright", or a text that is no JSON at all, brings the default 0.
        Settings.ChangeValue(ConfigSaveData.LIGHT_SUPPORT, 0.25f);
        Settings.Load();

        Assert.Equal((-10, voice, light, false), (Settings.bgmVolume, Settings.voiceVolume, Settings.lightSupport, Settings.isRedSupport));
    }

    /// <summary>
    /// The same seed gives the same bytes, so a test can call this again to get the expected pixels
    /// instead of keeping the picture.
    /// </summary>
    private static PixelImage Noise(int seed)
    {
        var picture = new PixelImage(SummarySaveData.THUMBNAIL_WIDTH, SummarySaveData.THUMBNAIL_HEIGHT);
        new Random(seed).NextBytes(picture.Pixels);
        return picture;
    }

    /// <summary>
    /// Reads the list from disk first. Single throws unless exactly one slot has the name, so a
    /// call also checks that the slot exists.
    /// </summary>
    private static SummarySaveData Slot(string name)
    {
        Saver.LoadSummarys();
        return Saver.GetSummarySaveDatas().Single(slot => slot.folderName == name);
    }

    private string NextNotice()
    {
        TickUntil(() => NotificationPost.Instance.currentNotice is not null);
        return NotificationPost.Instance.currentNotice!.text;
    }

    /// <summary>
    /// The scene has to be defined before it is loaded, and again in each run. The launch scene
    /// goes first and gets three ticks before the test's own scene replaces it.
    /// </summary>
    private void Launch(string scene = "Field")
    {
        World.Content.Define($"scenes/{scene}.yaml", "- {name: Crate, components: [FCSavableMonoBehaviour]}");
        Scenes.Load(Game.LaunchScene);
        Tick(3);
        Scenes.Load(scene);
        Tick(2);
    }

    /// <summary>
    /// Starts a later run of the game: what was only in memory is gone, and what was saved is still
    /// on disk.
    /// </summary>
    private void Relaunch()
    {
        Restart();
        Launch();
    }
}
