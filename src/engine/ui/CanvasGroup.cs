namespace Quillpine.Engine.UI;

/// <summary>Fades an object with all its children, and decides whether pointers reach them.</summary>
public sealed class CanvasGroup : Component
{
    public float alpha = 1;

    /// <summary>Whether the buttons and sliders inside respond.</summary>
    public bool interactable = true;

    /// <summary>When off, pointers pass through the whole group.</summary>
    public bool blocksRaycasts = true;
}
