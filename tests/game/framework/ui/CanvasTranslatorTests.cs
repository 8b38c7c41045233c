/*
 * Checks that CanvasTranslator turns window pixels into canvas units at several window shapes. The
 * cases imply a 256 by 144 canvas, scaled to fit and centred: at 2340x1080 the scale is 7.5 with
 * 210 pixels spare on each side, so x 1170 gives (1170 - 210) / 7.5 = 128.
 */
namespace Quillpine.Tests;

public sealed class CanvasTranslatorTests : WorldTest
{
    [Theory]
    [InlineData(1920, 1080, 960, 540, 128, 72)]
    [InlineData(2340, 1080, 1170, 540, 128, 72)]
    [InlineData(2160, 1080, 120, 1080, 0, 144)]
    [InlineData(2052, 1080, 1986, 0, 256, 0)]
    [InlineData(1024, 768, 0, 96, 0, 0)]
    public void Every_pointer_of_a_frame_is_mapped_once(int width, int height, float x, float y, float canvasX, float canvasY)
    {
        // Two canvases see the same pointer, so a mapping done once per canvas would convert the
        // position twice and miss the expected point.
        Spawn("- {name: Translator, components: [CanvasTranslator]}\n- template: ui/canvas\n- template: ui/canvas");
        Window.Current.Size = new Vector2(width, height);

        for (var finger = 0; finger < 2; finger++)
        {
            var pointer = new PointerEventData { Position = new Vector2(x, y) };
            CanvasSystem.Current.Raycast(pointer);
            Assert.Equal(0, Vector2.Distance(new Vector2(canvasX, canvasY), pointer.Position), 0.01f);
        }
    }
}
