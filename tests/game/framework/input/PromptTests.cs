/*
 * Checks the ControllerMapIcon prompts: which key or pad pictures they show, when they fade and
 * when other input lessons hide them. Show spawns one prompt and stores its component in icon;
 * tests then work the devices, let time pass with AlphaAfter and read Alpha and Pictures.
 */
namespace Quillpine.Tests;

public sealed class PromptTests : RequestTest
{
    private ControllerMapIcon icon = null!;

    private float Alpha => icon.group!.alpha;
    private string Pictures => $"{icon.modifyKeyImage!.sprite?.Name} {icon.mainKeyImage!.sprite?.Name}".Trim().Replace("input/", "");

    [Fact]
    public void EveryActionHasAPictureOnTheKeyboardAndOnAPad()
    {
        var sets = InputMappingCenter.Instance.nameSets;
        Assert.All(sets, set => Assert.NotNull(set.mainKey));
        PickUpPad();
        // Quit is the one action for which a pad has no button.
        Assert.Equal(["Quit"], sets.Where(set => set.buttonId == PadElement.None).Select(set => set.actionName));
    }

    [Fact]
    public void APromptFollowsTheDeviceAndLooksPressedWhileItIs()
    {
        Show("{template: input/glyph, with: {action: CameraX}}");
        Assert.Equal("key_shift key_left", Pictures);
        Assert.Equal(new Vector2(23 + 9 + 2, 10), RectTransform.Of(icon).size);
        Set(KeyCode.LeftShift, true);
        Assert.Equal("key_shift@1 key_left", Pictures);
        Assert.Null(NotificationPost.Instance.currentNotice);

        icon.SetAction("Right");
        var pad = PickUpPad();
        Assert.Equal("pad_right", Pictures);
        pad.Set(PadElement.LeftStickRight, 0.5f);
        Tick();
        Assert.Equal(("pad_right@1", "cjoypad"), (Pictures, NotificationPost.Instance.currentNotice?.icon));

        // The second player's keys must not take the first player's prompts back to the keyboard.
        Press(KeyCode.F);
        Assert.Equal("pad_right@1", Pictures);
        // Unplugging alone brings the keyboard pictures back, without a key press.
        Hub.Disconnect(pad);
        Tick();
        Assert.Equal("key_right", Pictures);

        icon.SetAction("");
        Tick();
        Assert.Equal(("", Vector2.Zero), (Pictures, RectTransform.Of(icon).size));
    }

    [Theory]
    [InlineData("{template: input/glyph, with: {action: OK, constant: false}}", 0)]
    [InlineData("{template: input/prompt, with: {action: OK, id: UI_DEVICE_MOUSE_0000, constant: false}}", 1)]
    public void APromptFadesAwayAndOnlyOneWithACaptionComesBackAsAHint(string prompt, float idleAlpha)
    {
        Show(prompt);
        // The waits add up: the prompt is still full at 5.5 seconds, gone at 7.5, and at 12.5 the
        // captioned one is back.
        Assert.Equal([1, 0, idleAlpha], AlphaAfter(5.5f, 2, 5));
    }

    [Fact]
    public void APromptStaysUntilItsFlagIsSet()
    {
        Show("{template: input/glyph, with: {action: OK}, components: [ControllerMapIcon: {ConstantFlag: ITEM_HAS_SHOES}]}");
        Assert.Equal([1], AlphaAfter(8));
        NoSceneSaveData.Instance.setBoolValue(SaveIDWithBoolValue.ITEM_HAS_SHOES, true);
        icon.SceneObject.SetActive(false);
        icon.SceneObject.SetActive(true);
        Assert.Equal([1, 0], AlphaAfter(2, 6));
    }

    [Fact]
    public void APromptKeepsOutOfOtherLessonsEvenWhenTheDeviceChanges()
    {
        Show("{template: input/glyph, with: {action: Eye}}");
        // The pending step belongs to action OK, so a prompt for Eye gives way until Enter
        // completes it.
        Receptor.AddRequestCommand(new RequestCommandSet(InputRequestID.OK).SetActionId("OK"));
        Tick();
        PickUpPad();
        Assert.Equal([0], AlphaAfter(2));
        Press(KeyCode.Enter);
        Assert.Equal([1], AlphaAfter(2));

        // While checkObject is active the prompt stays hidden.
        icon.checkObject = new SceneObject("Menu");
        Assert.Equal([0], AlphaAfter(2));
        icon.checkObject.SetActive(false);
        Assert.Equal([1], AlphaAfter(2));
    }

    private void Show(string prompt)
    {
        icon = Spawn("- " + prompt)[0].GetComponent<ControllerMapIcon>()!;
        Tick();
    }

    /// <summary>
    /// Waits run in order on one clock, so AlphaAfter(2, 6) reads at 2 and at 8 seconds.
    /// </summary>
    private float[] AlphaAfter(params float[] waits) => Array.ConvertAll(waits, seconds =>
    {
        TickSeconds(seconds);
        return Alpha;
    });
}
