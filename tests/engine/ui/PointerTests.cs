/*
 * Checks how touches and the mouse reach buttons, lists and sliders. The constructor spawns one
 * canvas for all the tests; Touch, Lift and Tap move a single finger and tick after each step, and
 * PointerProbe notes which events its object gets. Points are in canvas units with y up and are
 * turned over for the window.
 */
using Quillpine.Engine.Input;
using Quillpine.Engine.UI;

namespace Quillpine.Tests;

public sealed class PointerTests : WorldTest
{
    private static readonly Vector2 OnButton = new(10, 10), Elsewhere = new(200, 130), OnCell = new(120, 40);

    public PointerTests()
    {
        // With the window as large as the canvas, a canvas unit is a window pixel, and InWindow
        // needs no scaling.
        Window.Current.Size = Canvas.Size;
        Spawn("""
            - name: Canvas
              components: [Canvas, GraphicRaycaster, CanvasGroup]
              children:
                - name: Button
                  components:
                    - RectTransform: {anchor: BottomLeft, size: [20, 20]}
                    - Image
                    - Button: {onClick: [{target: Lamp, method: SetActive, argument: true}]}
                    - PointerProbe
                  children: [{name: Caption, components: [Image: {raycastTarget: true}]}]
                - name: List
                  at: [100, 0]
                  components: [RectTransform: {anchor: BottomLeft, size: [40, 50]}, Mask, ScrollRect: {content: Content}]
                  children:
                    - name: Content
                      components: [RectTransform: {anchor: TopFill, size: [0, 90]}]
                      children: [{name: Cell, components: [PointerProbe]}]
                - name: Slider
                  components: [RectTransform: {anchor: TopLeft, size: [100, 10]}, Slider: {minValue: -80, maxValue: 20}]
                - {name: Cover, active: false, components: [Image: {raycastTarget: true}]}
                - {name: Lamp, active: false}
            """);
        Tick();
    }

    /// <summary>
    /// Caption is a raycast target without a handler, so a press that hits it has to go up to the
    /// Button. The first release is off the button: the probe still hears "up", but no click, and
    /// the Lamp stays off until the tap.
    /// </summary>
    [Fact]
    public void A_press_reaches_the_nearest_handler_and_clicks_only_when_released_on_it()
    {
        Touch(OnButton);
        Assert.Equal(Face.Pressed, Find<Button>("Button").Face);
        Lift(Elsewhere);
        Assert.Equal((Face.Normal, false), (Find<Button>("Button").Face, Find("Lamp").ActiveSelf));

        Tap(OnButton);
        Assert.Equal("down up down up click", Heard("Button"));
        Assert.True(Find("Lamp").ActiveSelf);
    }

    [Fact]
    public void Covers_and_groups_keep_pointers_off()
    {
        var group = Find<CanvasGroup>("Canvas");
        Find("Cover").SetActive(true);
        Tap(OnButton);
        Find("Cover").SetActive(false);
        group.blocksRaycasts = false;
        Tap(OnButton);
        // Neither tap got through, the first because of the Cover and the second because the group
        // let pointers pass.
        Assert.Equal("", Heard("Button"));

        (group.blocksRaycasts, group.interactable) = (true, false);
        // The group takes pointers again, but nothing in it may react, so the click doesn't light
        // the Lamp.
        Tap(OnButton);
        Assert.False(Find("Lamp").ActiveSelf);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_within_its_ends_and_is_no_tap_on_the_cell()
    {
        var list = Find<ScrollRect>("List");
        Touch(OnCell);
        // A finger that slips by one unit still taps: the cell hears its click and the list stays
        // at its top, which is 1.
        Lift(OnCell + Vector2.UnitY);
        Assert.Equal(1, list.VerticalNormalizedPosition);

        Touch(OnCell);
        Touch(OnCell + new Vector2(0, 5));
        Touch(OnCell + new Vector2(0, 15));
        // The content is 90 high in a window of 50, so it can travel 40. The first 5 units only
        // start the drag and the next 10 scroll it: 1 - 10 / 40 = 0.75.
        Assert.Equal(0.75f, list.VerticalNormalizedPosition);
        // Far more than the 30 units that remain, so the position stops at 0.
        Lift(OnCell + new Vector2(0, 90));
        Assert.Equal(0, list.VerticalNormalizedPosition);

        // The content now reaches up there, but the mask hides it.
        Tap(OnCell + new Vector2(0, 20));
        // The scroll took the second press away from the cell, which heard "cancel" in place of
        // "up" and "click".
        Assert.Equal("down up click down cancel", Heard("Cell"));
    }

    [Fact]
    public void The_mouse_drags_a_slider_while_a_finger_holds_a_button()
    {
        var mouse = InputHub.Current.Mouse;
        List<float> values = [];
        Find<Slider>("Slider").ValueChanged += values.Add;

        Touch(OnButton);
        // Mouse positions are window points with y down, and the slider lies along the top edge.
        // Its 100 units stand for -80 to 20, so x = 25 gives -55. The second move ends far past
        // its right end and gives the maximum, reported once although two ticks pass.
        mouse.MoveTo(new Vector2(25, 5));
        mouse.Set(MouseButton.Left, true);
        Tick();
        mouse.MoveTo(new Vector2(250, 90));
        Tick(2);
        Lift(OnButton);

        Assert.Equal([-55, 20], values);
        Assert.Equal("down up click", Heard("Button"));
    }

    private static string Heard(string name) => string.Join(' ', Find<PointerProbe>(name).Heard);

    private static Vector2 InWindow(Vector2 point) => point with { Y = Canvas.Size.Y - point.Y };

    private void Tap(Vector2 point)
    {
        Touch(point);
        Lift(point);
    }

    /// <summary>
    /// Also moves a finger that is already down, which is how the list test drags.
    /// </summary>
    private void Touch(Vector2 point)
    {
        InputHub.Current.TouchScreen.Press(0, InWindow(point));
        Tick();
    }

    private void Lift(Vector2 point)
    {
        InputHub.Current.TouchScreen.Lift(0, InWindow(point));
        Tick();
    }
}

/// <summary>
/// Keeps the events in the order of their arrival, for Heard to join into one line.
/// </summary>
public sealed class PointerProbe : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerCancelHandler
{
    public List<string> Heard { get; } = [];

    public void OnPointerDown(PointerEventData eventData) => Heard.Add("down");

    public void OnPointerUp(PointerEventData eventData) => Heard.Add("up");

    public void OnPointerClick(PointerEventData eventData) => Heard.Add("click");

    public void OnPointerCancel(PointerEventData eventData) => Heard.Add("cancel");
}
