/*
 * Dresses Hal in one of several outfits, each with its own animation controller and sprite
 * renderer, and records the choice. ChangeCloth goes through clothSet, and Wear points controller
 * and spriteRenderer at the chosen outfit, so later motions, fades and colour changes reach that
 * one. The outfit's name is stored as soon as it is put on, the motion's name in OnSave, and
 * OnLoad puts both back.
 */
namespace Quillpine.ImplementsScript.Charctors;

// Outfits, motions and colour, and how a save keeps them.
public sealed partial class Hal
{
    public const string DefaultCloth = "DEFAULT";
    public const string GuardCloth = "SECURITY_GUARD";

    public const string DefaultMotion = "FRONT_IDLE";
    public const string FallenMotion = "FALL_IDLE";
    public const string SleepingMotion = "SLEEP_IDLE";

    public string currentCloth { get; private set; } = DefaultCloth;
    public SimpleAnimationController controller { get; private set; } = null!;
    public SpriteRenderer spriteRenderer { get; private set; } = null!;

    public void Trigger(CharactorState state) => controller.Trigger(state, isImportant: false);

    /// <summary>Enters a motion at once; false when the outfit has none of that name.</summary>
    public bool EnterAnimation(string name) => controller.Enter(name);

    public void ChangeCloth(string name)
    {
        foreach (var cloth in clothSet)
        {
            if (cloth.name == name)
            {
                Wear(cloth);
                NoSceneSaveData.Instance.setStringValue(SaveIDWithStringValue.CURRENT_CLOTH_NAME, name);
            }
            cloth.controller.SceneObject.SetActive(cloth.name == name);
        }
    }

    public void FadeOut(float fadeoutTime, Ease easeType) => Fade(0, fadeoutTime, easeType);

    public void FadeIn(float fadeinTime, Ease easeType) => Fade(1, fadeinTime, easeType);

    public void ChangeColor(Color toColor, float colorChangeTime, Ease colorChangeEase)
    {
        // Fades and colour changes tween the same renderer, so starting either ends the one in
        // progress.
        Tweens.Kill(spriteRenderer);
        spriteRenderer.TweenColor(toColor, colorChangeTime).SetEase(colorChangeEase);
    }

    public void OnSave(SceneSaveData saveData) =>
        NoSceneSaveData.Instance.setStringValue(SaveIDWithStringValue.CURRENT_MOTION_NAME, controller.GetCurrentAnimationName());

    public void OnLoad(SceneSaveData saveData, bool isChangeScene)
    {
        // On a scene change nothing is restored here, and outfit and motion stay as they are.
        if (isChangeScene)
            return;
        var store = NoSceneSaveData.Instance;
        // The outfit comes first, because EnterAnimation plays on the controller that Wear has
        // just set. An empty stored name gives DEFAULT, and a stored motion that the outfit lacks
        // gives FRONT_IDLE.
        ChangeCloth(store.getStringValue(SaveIDWithStringValue.CURRENT_CLOTH_NAME) is { Length: > 0 } cloth ? cloth : DefaultCloth);
        if (!EnterAnimation(store.getStringValue(SaveIDWithStringValue.CURRENT_MOTION_NAME)))
            EnterAnimation(DefaultMotion);
    }

    private void Wear(ClothSet cloth)
    {
        currentCloth = cloth.name;
        controller = cloth.controller;
        spriteRenderer = controller.GetComponent<SpriteRenderer>()!;
    }

    private void Fade(float alpha, float duration, Ease ease)
    {
        Tweens.Kill(spriteRenderer);
        spriteRenderer.TweenAlpha(alpha, duration).SetEase(ease);
    }

    /// <summary>An outfit: a controller on an object of its own, beside its sprite renderer.</summary>
    public sealed class ClothSet
    {
        public string name = "";
        public SimpleAnimationController controller = null!;
    }
}
