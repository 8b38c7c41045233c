namespace Quillpine.BaseScripts.InputSystem;

/// <summary>Which half of an axis counts as pressed.</summary>
public enum AxisRange
{
    Full,
    Positive,
    Negative,
}

/// <summary>An action that prompts may show, with the key or button that it is bound to on the first player's device.</summary>
public sealed class ActionButtonNameSet
{
    public string actionName = "";

    /// <summary>The prompt stands for one direction of an axis, and also looks pressed while the stick leans that way.</summary>
    public bool hasPairAxis;

    public string pairAxisName = "";
    public AxisRange pairAxisRange;

    public Sprite? modifyKey => modifier?.sprite;
    public Sprite? modifyPressKey => modifier?.pressSprite;
    public Sprite? mainKey => main?.sprite;
    public Sprite? mainPressKey => main?.pressSprite;
    public KeyCode modifyKeyCode => modifier?.keyCode ?? KeyCode.None;
    public KeyCode mainKeyCode => (main as KeyCodeIconName)?.keyCode ?? KeyCode.None;
    public PadElement buttonId => (main as ButtonIconName)?.name ?? PadElement.None;

    /// <summary>Null until the action has been resolved.</summary>
    public Controller? controller { get; private set; }

    public InputPlayer? player { get; private set; }

    private KeyCodeIconName? modifier;
    private GlyphPictures? main;

    public void Resolve(InputPlayer owner, Controller device, KeyCodeIconName? modifierRow, GlyphPictures? mainRow) =>
        (player, controller, modifier, main) = (owner, device, modifierRow, mainRow);
}
