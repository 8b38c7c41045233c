namespace Quillpine.ImplementsScript.UI;

/// <summary>Hears which memory has come to lie in the middle of the list.</summary>
public interface IMemorySelectHandler
{
    void OnSelectMemory(MemoryPocket.MemoryDataSet? param);
}
