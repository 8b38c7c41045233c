namespace Quillpine.BaseScripts.Data;

/// <summary>How a condition combines a stored number with its own. Two names mislead, but data relies on what the codes do.</summary>
public enum OPERATOR
{
    ADIDITION = 0,

    /// <summary>Divides.</summary>
    SUBSTRACTION = 1,

    MULTIPLICATION = 2,

    /// <summary>Subtracts.</summary>
    DIVISION = 3,
}
