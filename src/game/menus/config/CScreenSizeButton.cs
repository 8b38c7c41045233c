/*
 * Applies the size at patteren when pressed, then moves patteren on, so that the button describes
 * the next size. FCUpdate redraws both labels when the pattern, the window's size or the language
 * differs from what was last shown.
 */
namespace Quillpine.ImplementsScript.Screens;

/// <summary>Steps through the window's sizes. It names the one that the next press brings; the choice is not among the settings.</summary>
public sealed class CScreenSizeButton : SettingButton
{
    public Label text = null!;
    public Label currentText = null!;

    private static readonly (int Width, int Height, bool IsFullScreen)[] Sizes =
        [(1280, 720, false), (1920, 1080, false), (1920, 1080, true), (320, 180, false), (640, 360, false)];

    private int patteren;
    private (int Pattern, Vector2 Size, FontInfo? Language) shown;

    public override void FCAwake()
    {
        base.FCAwake();
        isStartOnly = false;
    }

    public override void FCUpdate()
    {
        var size = Window.Current.Size;
        // pressedState needs no place in the comparison: OnConfirm changes patteren along with it,
        // so the first press redraws the label.
        if (shown == (patteren, size, Texts.currentLanguage))
            return;
        shown = (patteren, size, Texts.currentLanguage);

        var (next, pixels) = (Sizes[patteren], Texts.GetText("UI_PIXEL_0000"));
        currentText.text = $"{Texts.GetText("UI_CURRENT_SIZE_0000")}{size.X} x {size.Y} {pixels}";
        text.text = next.IsFullScreen ? Texts.GetText("UI_FULLSCREEN_0000")
            : pressedState ? $"{next.Width} x {next.Height} {pixels}"
            : $"{next.Width} x {next.Height}";
    }

    protected override void OnConfirm()
    {
        pressedState = true;
        var (width, height, isFullScreen) = Sizes[patteren];
        Window.Current.SetResolution(width, height, isFullScreen);
        // Wraps after the last of the five sizes: (4 + 1) % 5 is 0, which is 1280 x 720 again.
        patteren = (patteren + 1) % Sizes.Length;
    }
}
