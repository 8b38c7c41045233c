/*
 * Plays the fixed sequences for gaining and for using an item: panels open and close around a
 * message, with half-second beats between the steps. Both are coroutines reached through
 * CallYieldMethod, and both yield on Say, so the closing steps wait for the text.
 */
using static Quillpine.ImplementsScript.DioramaScript.EventSettings;

namespace Quillpine.ImplementsScript.DioramaScript;

// The presentations of an item found and an item used.
public sealed partial class MultiMethodScript
{
    private static readonly Wait ItemBeat = Wait.Seconds(0.5f);

    private static IEnumerator TakeItem(MethodInfo info)
    {
        // The item goes into the pocket first, because the message below reads it back with the
        // same key.
        ItemPocket.Instance.ObtainItem(info.boolKey);
        Open(RegisteredUIID.EVENT_SCREEN);
        Open(RegisteredUIID.EVENT_GETICON);
        yield return ItemBeat;

        SEPlayer.Instance.PlayOneShot("item_get", 1, true);
        yield return Say([ItemMessages.Found(ItemPocket.Instance.GetItem(info.boolKey)!)], rawText: true);

        Open(RegisteredUIID.EVENT_POUCH);
        yield return ItemBeat;
        Close(RegisteredUIID.EVENT_GETICON);
        yield return ItemBeat;
        Close(RegisteredUIID.EVENT_POUCH);
        Close(RegisteredUIID.EVENT_SCREEN);
        yield return ItemBeat;
        yield return null;
    }

    private static IEnumerator UseItem(MethodInfo info)
    {
        // Read before the pocket's UseItem runs, since the message afterwards still has to name
        // it. It cannot be null here, as FindLackInPockets makes the loop skip USE_ITEM when no
        // item is held.
        var item = ItemPocket.Instance.GetCurrentItem()!;
        Open(RegisteredUIID.EVENT_SCREEN);
        Open(RegisteredUIID.EVENT_POUCH);
        yield return ItemBeat;
        Open(RegisteredUIID.EVENT_USEICON);
        yield return ItemBeat;

        Close(RegisteredUIID.EVENT_POUCH);
        ItemPocket.Instance.UseItem(info.boolKey, isKeep: info.boolValue);
        yield return Say([ItemMessages.Used(item)], rawText: true);

        Close(RegisteredUIID.EVENT_USEICON);
        yield return ItemBeat;
        Close(RegisteredUIID.EVENT_SCREEN);
        yield return ItemBeat;
        yield return null;
    }
}
