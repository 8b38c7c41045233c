namespace Quillpine.ImplementsScript.Gimmic;

/// <summary>The side of Hal on which the search focus looks.</summary>
public enum SearchDirect
{
    BOTH,
    RIGHT,
    LEFT,
}
