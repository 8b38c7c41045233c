namespace Quillpine.BaseScripts.Data;

/// <summary>The stored floats. Saves hold the numbers, so a member never changes its value.</summary>
public enum SaveIDWithFloatValue
{
    UNSET = 0,
}
