/*
 * Tests the meditation screen, where OK switches a memory between its past and present views and
 * Back closes the screen. The memory is set as current first, then the panels are opened in the
 * past view. The whole visit runs twice, because an OK handler left from the first would switch
 * twice on one press and seem to do nothing.
 */
using static Quillpine.BaseScripts.UIScripts.RegisteredUIID;

namespace Quillpine.Tests;

public sealed class MeditationTests : InterfaceTest
{
    /// <summary>
    /// Filtering this array keeps its order, so the expected lists below must name their panels in
    /// the same order.
    /// </summary>
    private static readonly RegisteredUIID[] Parts = [OLD_IMAGE, TO_NOW_BUTTON, TO_PAST_BUTTON, MEDITATION_BACK];

    [Fact]
    public void OK_turns_between_then_and_now_and_Back_leaves_however_often_it_is_opened()
    {
        var memory = new MemoryPocket.MemoryDataSet { imageId = SaveIDWithImageValue.MEMORY_SHOES, nameId = "UI_ENDING1_0010" };
        MemoryPocket.Instance.spriteDatas.Add(memory);
        MemoryPocket.Instance.SetCurrentMemory(memory);

        for (var visit = 0; visit < 2; visit++)
        {
            // TO_PAST_BUTTON stays closed, since the visit starts in the past view and only the
            // way to the present is offered.
            foreach (var panel in new[] { MEDITATION_SCREEN, OLD_IMAGE, TO_NOW_BUTTON, MEDITATION_BACK })
                Panels.ChangeActive(panel, true);
            Input.ChangeLockPattern(RequestLockPatternID.MEDITATION);
            TickSeconds(1);
            Assert.Equal("Unclaimed (back then)", Find<MeditationOperator>("View").pastTitleLabel.text);

            Input.Request(InputRequestID.OK);
            Assert.Equal([TO_PAST_BUTTON, MEDITATION_BACK], Parts.Where(Panels.IsActive));
            Input.Request(InputRequestID.OK);
            Assert.Equal([OLD_IMAGE, TO_NOW_BUTTON, MEDITATION_BACK], Parts.Where(Panels.IsActive));

            Input.Request(InputRequestID.BACK);
            Assert.False(Panels.IsActive(MEDITATION_SCREEN));
            // Gives the closing time to pass before the next visit opens the same panels.
            TickSeconds(0.2f);
        }
    }
}
