namespace Quillpine.BaseScripts.Data;

public sealed partial class NoSceneSaveData
{
    private const int saveDataVersion = 1000;
    private const string ImagePath = DataSaver.AUTO_DIRECTORY + "imageValues";

    private bool isUnsaved;

    /// <summary>Adds copies of everything to the transaction that the caller has opened.</summary>
    public void Save()
    {
        var box = SBox.I();
        box.SaveIntIntDictionary(intValues.TakeCopy(), DataSaver.AUTO_NOSCENE_PATH + "intValues");
        box.SaveIntFloatDictionary(floatValues.TakeCopy(), DataSaver.AUTO_NOSCENE_PATH + "floatValues");
        box.SaveIntStringDictionary(stringValues.TakeCopy(), DataSaver.AUTO_NOSCENE_PATH + "stringValues");
        box.SaveIntBoolDictionary(boolValues.TakeCopy(), DataSaver.AUTO_NOSCENE_PATH + "boolValues");
        foreach (var id in Enum.GetValues<SaveIDWithStringListValue>())
            box.SaveStringList([.. stringListValues.GetValueOrDefault(id) ?? []], DataSaver.AUTO_NOSCENE_PATH + id);
        // Changed or not: an earlier save that is still in the queue may yet fail to write the pictures.
        if (imageValue is not null)
            box.SaveImage(imageValue, ImagePath);
        isUnsaved = false;
    }

    /// <summary>After a failed save: the next one is worth taking even if nothing changes.</summary>
    public void MarkUnsaved() => isUnsaved = true;

    /// <summary>Takes on the working slot's values. All is read before anything is replaced, so a failure changes nothing.</summary>
    public void Load()
    {
        var box = SBox.I();
        var saved = box.FileExists(DataSaver.AUTO_DIRECTORY + DataSaver.DATAS_KEY) ? box.LoadValues() : null;
        imageValue = box.FileExists(ImagePath) ? box.LoadImage(ImagePath, imageAtlas.Blank) : null;

        loaded = true;
        if (saved is not null)
        {
            ResetTables();
            intValues.Overlay(saved.intIntDictionary);
            floatValues.Overlay(saved.intFloatDictionary);
            stringValues.Overlay(saved.intStringDictionary);
            boolValues.Overlay(saved.intBoolDictionary);
            stringListValues[SaveIDWithStringListValue.logIDs] = saved.stringList;
        }
        if (getIntValue(SaveIDWithIntValue.SAVEDATA_VERSION) is < saveDataVersion and var version)
            VersionUpdate(version, saveDataVersion);
        Notify();
    }

    /// <summary>Where older saves are brought up to date. No version so far needs that.</summary>
    private void VersionUpdate(int prevVersion, int currentVersion) => Trace($"Save data {prevVersion} is read as {currentVersion}.");
}
