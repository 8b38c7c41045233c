/*
 * Writes the value of an operation to the store under the operation's own key. SetBoolFlag also
 * notifies the gallery and the Volta checker when a flag becomes true.
 */
using static Quillpine.ImplementsScript.DioramaScript.EventSettings;

namespace Quillpine.ImplementsScript.DioramaScript;

// Writing to the game-state store.
public sealed partial class MultiMethodScript
{
    private static void SetBoolFlag(MethodInfo info)
    {
        // Only the step from false to true notifies, so setting a true flag again stays silent.
        // The store still holds false while the two checks run.
        if (info.boolValue && !Store.getBoolValue(info.boolKey))
        {
            GalleryPocket.Find()?.CheckAndNotify(info.boolKey);
            VoltaFlagChecker.Find()?.CheckAndNotify(info.boolKey);
        }
        Store.setBoolValue(info.boolKey, info.boolValue);
    }

    private static void SetIntFlag(MethodInfo info) => Store.setIntValue(info.intKey, info.intValue);

    private static void SetFloatFlag(MethodInfo info) => Store.setFloatValue(info.floatKey, info.floatValue);

    private static void SetStringFlag(MethodInfo info) => Store.setStringValue(info.stringKey, info.stringValue);

    /// <summary>
    /// A negative value subtracts: a stored 5 and an intValue of -2 give 3.
    /// </summary>
    private static void CalcIntAdd(MethodInfo info) => Store.setIntValue(info.intKey, Store.getIntValue(info.intKey) + info.intValue);
}
