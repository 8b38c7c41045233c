namespace Quillpine.ImplementsScript.Screens.SearchScreen;

/// <summary>One entry of the action menu.</summary>
public sealed record ActionCellData(int index, MultiMethodScript method, IActionSelectHandler selectHandler, Sprite? sprite, bool isItem);
