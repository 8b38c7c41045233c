/*
 * Hands Lessons.Queue four steps in one call, in the order in which the lesson is described.
 */
namespace Quillpine.ImplementsScript.StageGimmick;

/// <summary>The apartment's item lesson: open the pouch, take the notebook in hand and use it.</summary>
public sealed class ApartmentExternalMethods : NCMonoBehaviour
{
    /// <summary>
    /// The ITEM request in the second step takes its name from the save ID through nameof, so
    /// renaming that member changes the string as well.
    /// </summary>
    public void SetTutorial() => Lessons.Queue(
        Lessons.PressButton("Item", "Pouch", "Item", "ITEM1"),
        new RequestCommandSet("SelectItem")
            .Admitting(InputRequestID.LEFT, InputRequestID.RIGHT, InputRequestID.UP, InputRequestID.DOWN, InputRequestID.OK)
            .Admitting(new RequestCommandSet(InputRequestID.ITEM, nameof(SaveIDWithBoolValue.ITEM_HAS_BLUEBOOK)))
            .SetActionIds("OK", "Left", "Up", "Right", "Down").SetIcon2("BlueBook").Teaching("ITEM2"),
        new RequestCommandSet(InputRequestID.OK).SetActionId("OK").SetIcon2("DOK").Teaching("ITEM3"),
        Lessons.UseNotebook());
}
