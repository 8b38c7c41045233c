namespace Quillpine.ImplementsScript;

public sealed partial class SceneOperator
{
    public SpriteAnimator animation = null!;
    public Image sceneImage = null!;
    public Image sceneBackImage = null!;

    /// <summary>Holds the next page while the old one slides off it.</summary>
    public Image escapeImage = null!;

    public MaterialDatas materialDatas = new();
    public PathMoveScript lastImage = null!;

    private const string LastImageName = "LAST_IMAGE";
    private const string SlideEffect = "UIPageTransition";
    private const float SlideSeconds = 0.5f;

    private string prevClipName = "";

    public Sprite blackSprite { get; } = Sprite.From(new PixelImage(1, 1, [0, 0, 0, 255]));

    /// <summary>The progress of the page slide, from 0 to 1.</summary>
    public float intent { get; private set; }

    public void Play(string clipName, string materialName)
    {
        Tweens.Complete(escapeImage);
        if (!Panels.IsActive(RegisteredUIID.SCENE_ANIMATION))
            Panels.ChangeActive(RegisteredUIID.SCENE_ANIMATION, true);
        SetMaterial(materialName);
        animation.Rewind(clipName);
        animation.Play(clipName);
        ShowPage(sceneImage.sprite);
        prevClipName = clipName;
    }

    /// <summary>
    /// Shows an image of the image table. For "LAST_IMAGE", <paramref name="materialName"/> is the path point to move it to.
    /// </summary>
    public void DisplayImage(string name, bool isTransition, string materialName)
    {
        Prepare(materialName);
        if (name == LastImageName)
            MoveLastImage(materialName);
        else
            Display(ImagePocket.Instance.GetImage(name), isTransition);
    }

    /// <summary>Shows a captured picture.</summary>
    public void DisplayImage(SaveIDWithImageValue imageKey, bool isTransition, string materialName)
    {
        Prepare(materialName);
        Display(ImagePocket.Instance.GetImage(imageKey), isTransition);
    }

    /// <summary>Slides the page down by a screen's height, which uncovers the new one.</summary>
    public void Transition(Sprite? to)
    {
        Tweens.Complete(escapeImage);
        animation.Stop();
        escapeImage.SceneObject.SetActive(true);
        escapeImage.sprite = to;
        Tweens.To(escapeImage, () => intent, Slide, 1, SlideSeconds).SetEase(Ease.InOutSine).OnComplete(() =>
        {
            Slide(0);
            ShowPage(to);
            escapeImage.SceneObject.SetActive(false);
        });
    }

    private void Prepare(string materialName)
    {
        // A slide that is still running would put its page over the one that is asked for now.
        Tweens.Complete(escapeImage);
        SetMaterial(materialName);
        if (prevClipName != "")
            animation.Stop(prevClipName);
    }

    private void SetMaterial(string name) => sceneImage.material = name == "" ? null : materialDatas.GetMaterial(name);

    private void Display(Sprite? image, bool isTransition)
    {
        var isOpen = Panels.IsActive(RegisteredUIID.SCENE_ANIMATION);
        if (!isOpen)
            Panels.ChangeActive(RegisteredUIID.SCENE_ANIMATION, true);
        if (isOpen && isTransition)
            Transition(image);
        else
            ShowPage(image);
    }

    private void ShowPage(Sprite? image)
    {
        sceneImage.sprite = image;
        sceneBackImage.sprite = sceneImage.material is null ? image : blackSprite;
    }

    private void Slide(float progress)
    {
        intent = progress;
        SetEffect(SlideEffect, intent);
        sceneImage.RectTransform.AnchoredPosition = new Vector2(0, -Canvas.Size.Y * intent);
    }

    private void MoveLastImage(string point)
    {
        if (!int.TryParse(point, out var index) || index < 0 || index >= lastImage.points.Count)
        {
            Log.Error($"The last image has no path point \"{point}\".");
            return;
        }

        // Opening it again would reset it, and it would blink between two moves.
        if (!Panels.IsActive(RegisteredUIID.SCENE_ANIMATION) && !Panels.IsActive(RegisteredUIID.SCENE_LASTIMAGE))
            Panels.ChangeActive(RegisteredUIID.SCENE_LASTIMAGE, true);
        lastImage.Move(index);
    }
}
