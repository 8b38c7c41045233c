namespace Quillpine.ImplementsScript.DataPocket;

/// <summary>The memories that Hal has taken. Each pairs a drawn picture of the past with the view that was captured for it.</summary>
public sealed class MemoryPocket : Pocket<MemoryPocket>
{
    /// <summary>Every memory there is, in the order in which the list shows them.</summary>
    public List<MemoryDataSet> spriteDatas = [];

    public static List<MemoryDataSet> FilterMemorysByTag(List<MemoryDataSet> memorys, string tag) =>
        memorys.FindAll(memory => memory.tag == tag);

    public static List<MemoryDataSet> FilterMemorysByPlace(List<MemoryDataSet> memorys, string place) =>
        memorys.FindAll(memory => memory.place == place);

    public List<MemoryDataSet> GetMemorys() => spriteDatas.FindAll(memory => HasMemory(memory.boolId));

    public MemoryDataSet? GetMemory(SaveIDWithImageValue imageId) => spriteDatas.Find(memory => memory.imageId == imageId);

    /// <summary>The memory whose image identifier has this name.</summary>
    public MemoryDataSet? GetMemory(string name) => spriteDatas.Find(memory => memory.imageId.ToString() == name);

    public MemoryDataSet? GetCurrentMemory()
    {
        var name = Store.getStringValue(SaveIDWithStringValue.CURRENT_MEMORY_ID);
        return spriteDatas.Find(memory => memory.boolId.ToString() == name);
    }

    public void SetCurrentMemory(MemoryDataSet entry) =>
        Store.setStringValue(SaveIDWithStringValue.CURRENT_MEMORY_ID, entry.boolId.ToString());

    public Sprite? GetOldImage(MemoryDataSet entry) => GetMemory(entry.imageId)?.memorySprite;

    public Sprite? GetNewImage(MemoryDataSet entry) => Store.getImageValue(entry.imageId);

    public MultiMethodScript? GetEvent(MemoryDataSet entry) => GetMemory(entry.imageId)?.script;

    public bool HasMemory(SaveIDWithBoolValue flag) => Store.getBoolValue(flag);

    /// <summary>Keeps a captured view as a memory. Only the first capture is announced; later ones replace the picture.</summary>
    public void SetNewMemory(SaveIDWithImageValue imageId, PixelImage capturedTexture)
    {
        if (GetMemory(imageId) is not { } memory)
            return;
        if (!HasMemory(memory.boolId))
            Announce("eye", "UI_NOTICE_PRE_MEMORY_0000", memory.nameId, "UI_NOTICE_POST_MEMORY_0000");
        Store.setBoolValue(memory.boolId, true);
        Store.setImageValue(imageId, capturedTexture);
    }

    /// <summary>Gives each entry the name and the flag that follow from its image identifier, where it has none.</summary>
    public void SetAutReset()
    {
        foreach (var memory in spriteDatas)
        {
            var stem = memory.imageId.ToString();
            if (memory.nameId == "")
                memory.nameId = stem + "_0000";
            if (memory.boolId == SaveIDWithBoolValue.UNSET)
                _ = Enum.TryParse(stem.Replace("MEMORY_", "MEMORY_HAS_"), out memory.boolId); // an image with no flag of its own keeps none
        }
    }

    public sealed class MemoryDataSet
    {
        public SaveIDWithImageValue imageId;
        public SaveIDWithBoolValue boolId;
        public string nameId = "";

        /// <summary>The picture of the past.</summary>
        public Sprite? memorySprite;

        /// <summary>Played whenever the memory is taken or looked at.</summary>
        public MultiMethodScript? script;

        public string place = "";
        public string tag = "";

        /// <summary>The point of the picture, from its middle, that the list's thumbnail centres on.</summary>
        public Vector2 thmbnailOffset;
    }
}
