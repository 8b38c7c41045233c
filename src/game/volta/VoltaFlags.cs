/*
 * Lets card-battle code read a saved flag from NoSceneSaveData directly.
 */
namespace Quillpine.Volta;

internal static class VoltaFlags
{
    public static bool IsSet(this SaveIDWithBoolValue flag) => NoSceneSaveData.Instance.getBoolValue(flag);
}
