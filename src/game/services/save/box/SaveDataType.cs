namespace Quillpine.BaseScripts.Data;

/// <summary>What a <see cref="SaveDataPiece"/> holds. The integer-keyed tables and the list together make the value set.</summary>
public enum SaveDataType
{
    UNSET = 0,
    INT_BOOL_DICTIONARY = 1,
    INT_FLOAT_DICTIONARY = 2,
    INT_INT_DICTIONARY = 3,
    INT_STRING_DICTIONARY = 4,
    STRING_STRING_DICTIONARY = 16,
    STRING_LIST = 256,
    IMAGE = 4096,
}
