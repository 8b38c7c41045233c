/*
 * Follows the tutorial band through two requested commands, from the first step to its closing.
 * The band has two sets of labels and icons, A and B, and fades from one to the other at each
 * step, so the second command appears in B. Commands are taken in the order they were added, and
 * each must be answered by its own request.
 */
namespace Quillpine.Tests;

public sealed class TutorialTextTests : InterfaceTest
{
    [Fact]
    public void The_band_cross_fades_from_step_to_step_and_closes_after_the_last()
    {
        var band = Find<TutorialText>("TutorialBand");
        Input.AddRequestCommand(new RequestCommandSet(InputRequestID.OK) { descriptonID1 = "UI_ENDING1_0010" }
            .SetActionId("OK").SetIcon1("Eye"));
        // No picture has this name, so the icon must shrink to width 0 instead of leaving a gap.
        Input.AddRequestCommand(new RequestCommandSet(InputRequestID.USE) { descriptonID2 = "UI_ENDING4_0010" }
            .SetIcon1("No such picture"));
        TickSeconds(0.5f);
        Assert.Equal(("Unclaimed", "", 14), (band.textAMain.text, band.textASub.text, band.specifyIconA1.RectTransform.Width));
        Assert.True(band.iconA.mainKeyImage!.IsActiveAndEnabled);

        Input.Request(InputRequestID.OK);
        // The fade has not begun in the moment of the key press, so set A is still fully visible.
        Assert.Equal(1, band.subGroupA.alpha);
        TickSeconds(1.1f);
        Assert.Equal(("Delivered", 0), (band.textBSub.text, band.specifyIconB1.RectTransform.Width));
        Assert.Equal((0, 1, 1), (band.subGroupA.alpha, band.subGroupB.alpha, band.bandGroup.alpha));
        Assert.False(band.iconA.mainKeyImage.IsActiveAndEnabled);

        Input.Request(InputRequestID.USE);
        TickSeconds(1.1f);
        Assert.Equal(("", false), (band.textAMain.text, band.SceneObject.ActiveSelf));
    }
}
