namespace Quillpine.BaseScripts.Data;

/// <summary>How two numbers are compared.</summary>
public enum CONDITIONS
{
    EQUAL = 0,
    LESS = 1,
    LESS_OR_EQUAL = 2,
    GEATER = 3,
    GEATER_OR_EQUAL = 4,
    NOT_EQUAL = 255,

    /// <summary>Any value will do.</summary>
    ALL = 256,
}
