namespace Quillpine.BaseScripts.Data;

/// <summary>How two strings are compared.</summary>
public enum STRING_CONDITIONS
{
    EQUAL = 0,
    NOT_EQUAL = 255,
}
