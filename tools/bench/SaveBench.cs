namespace Quillpine.Bench;

/// <summary>What an automatic save costs the main thread when the store is as full as it can be.</summary>
internal static class SaveBench
{
    private const int Saves = 3;

    /// <summary>The longest of the ticks that take a save and that hear of its end. They draw nothing but its thumbnail.</summary>
    public static double LongestHitch(Rig rig)
    {
        var store = NoSceneSaveData.Instance;
        Fill(store);
        var hitches = new Timings();
        for (var i = 0; i < Saves; i++)
        {
            rig.Tick(show: true);
            store.MarkUnsaved();
            ScreenCaptureCamera.Instance.TakeSave(isAutoSave: true, "", "");
            hitches.Measure(1, () => rig.Tick(show: false));
            if (DataSaver.Instance.lastSaveTime != Time.Now)
                throw new InvalidOperationException("The game didn't save.");
            SBox.I().SaveWait();
            hitches.Measure(1, () => rig.Tick(show: false));
        }
        return hitches.Longest;
    }

    private static void Fill(NoSceneSaveData store)
    {
        var picture = store.GetPixels(SaveIDWithImageValue.GAME_THUMBNAIL)!;
        foreach (var id in Enum.GetValues<SaveIDWithImageValue>())
            store.setImageValue(id, picture);

        var log = LogPocket.Instance.GetLogs();
        for (var i = 0; log.Count < LogPocket.Instance.LOG_SIZE; i++)
            log.Add(log[i]);

        // Play stores these one by one. Ageing them all at once is no cost of a save.
        GC.Collect();
    }
}
