/*
 * Loads the old and new pictures and titles of MemoryPocket's current memory when the screen
 * opens, then lets OK switch between them. The switch is made by opening and closing registered
 * panels; the sprites stay as they were loaded. SetMeditationTutorial queues the matching lesson
 * with InputReceptor.
 */
namespace Quillpine.ImplementsScript.UI;

/// <summary>Shows the current memory, and turns between the place as it is now and as it was.</summary>
public sealed class MeditationOperator : DCMonoBehaviour, IVoidRequestHandler
{
    public Image oldImage = null!;
    public Image oldImageBack = null!;
    public Image newImage = null!;
    public Image newImageBack = null!;
    public Label nowTitleLabel = null!;
    public Label pastTitleLabel = null!;

    public void Request(InputRequestID requestKey, bool isLoop)
    {
        if (requestKey != InputRequestID.OK || !IsValid || InputReceptor.Instance.GetLockPattern() != RequestLockPatternID.MEDITATION)
            return;
        var panels = DCMonoBehaviourController.Instance;
        // Read before the panels change, since the three calls depend on it. With the old image
        // hidden, toPast is true: the old image and the to-now button open, and the to-past button
        // closes.
        var toPast = !panels.IsActive(RegisteredUIID.OLD_IMAGE);
        panels.ChangeActive(RegisteredUIID.OLD_IMAGE, toPast);
        panels.ChangeActive(RegisteredUIID.TO_NOW_BUTTON, toPast);
        panels.ChangeActive(RegisteredUIID.TO_PAST_BUTTON, !toPast);
    }

    /// <summary>Queues the lesson that lets the player turn the picture until he leaves it.</summary>
    public void SetMeditationTutorial()
    {
        var step = new RequestCommandSet(InputRequestID.BACK)
            .SetActionId1("OK").SetIcon1("Meditation").SetActionId("Back").SetIcon2("Back");
        step.SetDescriptionID1("UI_TUTORIAL_MEDITATION1_0000");
        step.SetDescriptionID2("UI_TUTORIAL_MEDITATION1_0010");
        // Request answers to OK, so the step, built on BACK, has to list OK as allowed as well.
        step.allowCommands.Add(new RequestCommandSet(InputRequestID.OK));
        InputReceptor.Instance.AddRequestCommand(step);
    }

    protected override void DCStartOnEnable(bool isCancel)
    {
        Requests.AddVoid(this, InputRequestID.OK);
        var pocket = MemoryPocket.Instance;
        // Without a current memory the pictures and titles keep what they last held.
        if (pocket.GetCurrentMemory() is not { } currentMemory)
            return;

        var texts = LanguageDictionary.Instance;
        oldImage.sprite = oldImageBack.sprite = pocket.GetOldImage(currentMemory);
        newImage.sprite = newImageBack.sprite = pocket.GetNewImage(currentMemory);
        nowTitleLabel.text = texts.GetText(currentMemory.nameId) + texts.GetText("UI_MEMROY_NOW_0000");
        pastTitleLabel.text = texts.GetText(currentMemory.nameId) + texts.GetText("UI_MEMROY_PAST_0000");
    }
}
