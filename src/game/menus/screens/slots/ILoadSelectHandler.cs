namespace Quillpine.ImplementsScript.Screens;

/// <summary>Hears of the slot that has come to lie in the middle of the list.</summary>
public interface ILoadSelectHandler
{
    /// <param name="data">Null for the start slot.</param>
    void OnSelectData(SummarySaveData? data);
}
