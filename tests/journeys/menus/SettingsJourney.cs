/*
 * Checks the settings screen by keyboard, pad, mouse and touch: a change acts at once but lasts
 * only if confirmed, and the selection, sliders, screen sizes and quitting keep their rules. Tests
 * come in through OpenFromTheTitle or from the field, and InEffect reads results from the mixer,
 * the post effects and the language instead of the widgets. Push and Reach work a widget by name,
 * with pointer or keys according to the device, so the device is picked before them. Reach relies
 * on how the columns are laid out, so moving a widget can break it.
 */
using static Quillpine.BaseScripts.Data.ConfigSaveData;
using static Quillpine.BaseScripts.InputSystem.RequestLockPatternID;

namespace Quillpine.Tests;

public sealed class SettingsJourney : Journey
{
    /// <summary>
    /// Scene object names from the top of the list to the bottom. With keys the order matters,
    /// because ChangeEverything visits them in turn and Reach never goes up.
    /// </summary>
    private static readonly string[] Sliders = ["Music", "Surroundings", "Effects", "Voices", "Bloom", "Fringes", "LightSupport"];

    private static string Selected => SelectableUIScript.currentSelect!.SceneObject.Name;

    /// <summary>What the player sees and hears of each setting, read from where it takes effect.</summary>
    private static object[] InEffect =>
    [
        Volume("BGMVolume"), Volume("StageSEVolume"), Volume("CommonSEVolume"), Volume("VoiceVolume"),
        PostEffectController.Instance.bloom.intensity, PostEffectController.Instance.chromaticAberration.intensity, Level("LightSupport"),
        Level("ColorSupport"), DCMonoBehaviourController.Instance.IsActive(RegisteredUIID.RED_SUPPORTING_TEXT),
        LanguageDictionary.Instance.GetCurrentLanguageName(),
    ];

    [Theory]
    [InlineData("keyboard")]
    [InlineData("pad")]
    [InlineData("mouse")]
    [InlineData("touch")]
    public void EverySettingActsAtOnceAndLastsOnlyIfConfirmed(string device)
    {
        Player.Pick(device);
        Player.Launch();
        OpenFromTheTitle();
        var defaults = InEffect;
        var changed = ChangeEverything();
        // Each value is compared with its own default, so a single setting without effect fails
        // the test even if the others changed.
        Assert.All(defaults.Zip(changed), pair => Assert.NotEqual(pair.First, pair.Second));

        Player.PressOrClick("Back", "Discard");
        OpenFromTheTitle();
        Assert.Equal(defaults, InEffect);
        Assert.Equal(changed, ChangeEverything());
        Push("Confirm");
        Player.Settle(TITLE);
        Assert.False(Player.IsOpen(RegisteredUIID.CONFIG_UNSET));

        Player.Restart();
        OpenFromTheTitle();
        Assert.Equal(changed, InEffect);
        Push("Defaults");
        Player.Step();
        Assert.Equal(defaults, InEffect);
        Assert.Equal(-10, Scenes.FindComponent<CMixerSlider>()!.GetComponent<Slider>()!.Value);
        // Defaults acted at once but was not confirmed, so leaving this way has to bring back the
        // confirmed values and not the defaults.
        Player.PressOrClick("Config", "Discard");
        Player.Settle(TITLE);
        Assert.Equal(changed, InEffect);
    }

    [Fact]
    public void InTheFieldTheWorldWaitsAndQuittingAsksFirst()
    {
        Route.Arrive(Player, "ApartmentScene");
        Player.ReadOn();
        // Right is still held while the settings open, so the player would walk on if the world
        // did not wait.
        Player.Set("Right", true);
        Player.Wait(0.3f);
        Player.Press("Config");
        Player.Settle(CONFIG);
        var place = Player.Place;
        Player.Set("Right", false);
        Player.Wait(1);
        Assert.Equal(place, Player.Place);
        Player.Shot("settings/field");
        Reach("LightSupport");
        Player.Hold("Right", 2);
        Player.Wait(1);
        Player.Shot("settings/preview");

        Push("Quit");
        Player.Settle(OK_CANCEL);
        Assert.True(Player.Sees("UI_LAST_SAVED_0000") && Player.Sees("UI_PLACE_APARTMENT_0000"));
        Player.Shot("settings/quit");
        Player.Press("Cancel");
        Player.Settle(CONFIG);
        Player.Press("Back");
        Player.Settle(SEARCH);
        Player.WalkTo(place.X + 30);

        Player.Press("Config");
        Player.Settle(CONFIG);
        Push("Quit");
        Player.Settle(OK_CANCEL);
        Assert.False(World.Current.IsQuitRequested);
        Player.Press("OK");
        Assert.True(World.Current.IsQuitRequested);
    }

    [Fact]
    public void UpAndLeftLeadBackTheWayTheSelectionCame()
    {
        Player.Launch();
        OpenFromTheTitle();
        var first = Selected;
        Reach("English");
        Player.Press("Right");
        Assert.NotEqual("English", Selected);
        Player.Press("Left");
        Assert.Equal("English", Selected);

        for (var presses = 0; presses < 30 && Selected != first; presses++)
            Player.Press("Up");
        Assert.Equal(first, Selected);
    }

    /// <summary>Held arrows stop at the ends of the list and of the buttons, so that no Down or Up lands on "Keep changes" by chance.</summary>
    [Fact]
    public void TheSelectionStopsAtTheEndsOfEachColumn()
    {
        Player.Launch();
        OpenFromTheTitle();
        (string Arrow, string End)[] runs = [("Down", "ScreenSize"), ("Up", "English"), ("Right", "Confirm"), ("Down", "Quit"), ("Up", "Confirm")];
        // The runs form a chain, each starting where the one before ended: down to ScreenSize,
        // back up to English, across to Confirm, down to Quit and up again.
        foreach (var (arrow, end) in runs)
        {
            List<string> seen = [];
            for (var presses = 0; presses < 30; presses++)
            {
                Player.Press(arrow);
                seen.Add(Selected);
            }
            // Once the end is met, every later press must stay there, which rules out wrapping
            // round. The last name is checked as well, because SkipWhile leaves nothing if the end
            // was never met, and All is true of nothing.
            Assert.True(seen[^1] == end && seen.SkipWhile(name => name != end).All(name => name == end),
                $"{arrow} went {string.Join(" ", seen.Distinct())}");
        }
    }

    [Fact]
    public void SlidersStopOnWholeStepsAndAtTheirEnds()
    {
        Player.Launch();
        OpenFromTheTitle();
        // The values set lie halfway between two steps and are expected on the even one: 0.25 is
        // 2.5 tenths and becomes 0.2, 0.75 is 7.5 tenths and becomes 0.8, and -79.5 becomes -80.
        foreach (var (name, key, set, stored) in new[]
        {
            ("Bloom", BLOOM_INTENSITY, 0.25f, 0.2f), ("Bloom", BLOOM_INTENSITY, 0.75f, 0.8f), ("Music", BGM_VOLUME, -79.5f, -80f),
        })
        {
            Widget(name).GetComponent<Slider>()!.Value = set;
            Assert.Equal(stored, ConfigSaveData.Instance.GetValue(key));
        }
        Reach("Music");
        // Music already stands at its lower end, -80, from the last case above, so Left must
        // change nothing.
        Player.Press("Left");
        Assert.Equal(-80, ConfigSaveData.Instance.bgmVolume);

        Widget("Surroundings").SceneObject.SetActive(false);
        Player.Press("Down");
        Assert.Equal("Effects", Selected);
    }

    [Fact]
    public void TheScreenSizesComeRoundAndEachIsAnnounced()
    {
        Player.Pick("mouse");
        Player.Launch();
        OpenFromTheTitle();
        // The button names the size that the next push brings, so the label is checked before the
        // push and the window after it. The sixth push is back at 1280, which makes a round of
        // five.
        foreach (var (label, width, isFull) in new[]
        {
            ("1280 x 720", 1280, false), ("1920 x 1080 pixels", 1920, false), ("Full screen", 1920, true),
            ("320 x 180 pixels", 320, false), ("640 x 360 pixels", 640, false), ("1280 x 720 pixels", 1280, false),
        })
        {
            Reach("ScreenSize");
            Assert.Contains(label, Player.Texts);
            Push("ScreenSize");
            Assert.Equal((width, isFull), (Window.Current.Size.X, Window.Current.IsFullScreen));
            Assert.Contains($"Now: {width} x {width * 9 / 16} pixels", Player.Texts);
        }
    }

    [Theory]
    [InlineData("English", 640, 360)]
    [InlineData("German", 1920, 1080)]
    [InlineData("Japanese", 900, 800)]
    [InlineData("Pixel", 1400, 540)]
    public void ThePointerFindsItsWayInAnyWindow(string language, int width, int height)
    {
        Player.ResizeWindow(width, height);
        Player.Pick("mouse");
        Player.Launch();
        OpenFromTheTitle();
        Push(language);
        Player.Wait(7);
        Player.Shot($"settings/{language}-top");
        Push("ScreenSize");
        // The push has just changed the window, so the size under test is set again.
        Player.ResizeWindow(width, height);
        Push("ColourSupport");
        Player.Shot($"settings/{language}-bottom");
        Assert.DoesNotContain(Scenes.FindComponents<Label>(), label => label.Overflows || label.Layout.MissingCharacters.Length > 0);
        Push("Quit");
        Player.Settle(OK_CANCEL);
        Player.Shot($"settings/{language}-quit");
        Player.Click("Panel/Confirm");
        Assert.True(World.Current.IsQuitRequested);
    }

    private static float Volume(string parameter) => SyncBGMPlayer.Instance.mixer.GetFloat(parameter);

    private static float Level(string effect) => Scenes.FindComponents<PostEffect>().Single(each => each.name == effect).level;

    /// <summary>
    /// Single throws on no match as well as on several, so widget names have to be unique in the
    /// scene.
    /// </summary>
    private static SelectableUIScript Widget(string name) =>
        Scenes.FindComponents<SelectableUIScript>().Single(widget => widget.SceneObject.Name == name);

    private static Vector2 Middle(string name) => Widget(name).rect.ToCanvas(Widget(name).rect.Rect.Center);

    private void OpenFromTheTitle()
    {
        Player.Settle(TITLE);
        Player.Wait(1);
        Player.PressOrClick("Config", "Prompts/Settings");
        Player.Settle(CONFIG);
    }

    private object[] ChangeEverything()
    {
        Push("Korean");
        foreach (var slider in Sliders)
        {
            Reach(slider);
            // The pointer drags the slider 15 units from its middle. With keys, two presses right
            // and one left end one press away from the start and try both arrows.
            if (Player.UsesPointer)
                Player.Drag(Middle(slider), Middle(slider) + new Vector2(15, 0));
            else
                Player.Press("Right", "Right", "Left");
        }
        Push("ColourSupport");
        Player.Wait(1);
        return InEffect;
    }

    private void Push(string name)
    {
        Reach(name);
        if (Player.UsesPointer)
            Player.Click(Middle(name));
        else
            Player.Press("OK");
    }

    /// <summary>Drags the widget into view, or takes the selection there, which must bring it into view.</summary>
    private void Reach(string name)
    {
        // The list ends above the strip that holds notices.
        bool IsInView() => Middle(name).Y is > 28 and < 134;
        if (Player.UsesPointer)
        {
            // Each drag runs 58 units, from 72 to 130 for a widget below 72 and to 14 otherwise,
            // and the widget's place is measured again before the next one.
            for (var drags = 0; drags < 4 && !IsInView(); drags++)
                Player.Drag(new(30, 72), new(30, Middle(name).Y < 72 ? 130 : 14));
            return;
        }

        // Every widget lies on the way down a column, or to the right of one that does; the buttons' column lies right of
        // every row of the list but the sliders, whose arrows change them.
        string[] buttons = ["Confirm", "Discard", "Defaults", "Quit"];
        // Only Down and Right are pressed, so the widget must not lie above the selection; if it
        // does, the limit of 30 presses fails the test.
        for (var presses = 0; Selected != name; presses++)
        {
            Assert.True(presses < 30, $"The selection never reached {name}.");
            // Language buttons share rows, so an equal height means that the target is in the same
            // row and Right leads to it.
            var isBeside = SelectableUIScript.currentSelect is CFontLanguageButton && Middle(Selected).Y == Middle(name).Y;
            // Right would change a slider's value, so the way from a slider to the buttons goes
            // Down first. From Music to Confirm that means Down past the sliders, then Right from
            // the next row.
            var toButtons = buttons.Contains(name) && !buttons.Contains(Selected) && SelectableUIScript.currentSelect is not SettingSlider;
            Player.Press(isBeside || toButtons ? "Right" : "Down");
        }
        Player.Wait(0.5f);
        Assert.True(IsInView(), $"{name} is selected but out of view.");
    }
}
