namespace Quillpine.ImplementsScript.Screens.SearchScreen;

/// <summary>Hears of the entry that has come to the middle of the action menu.</summary>
public interface IActionSelectHandler
{
    void OnSelectData(MultiMethodScript method, bool isItem);
}
