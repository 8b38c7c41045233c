namespace Quillpine.Engine.UI;

/// <summary>A value set by dragging along the object's rectangle, from left to right.</summary>
public sealed class Slider : Selectable, IDragHandler
{
    public float minValue;
    public float maxValue = 1;

    /// <summary>Shown from the left up to the value.</summary>
    public Image? fill;

    /// <summary>A child anchored to the left edge, moved to the value.</summary>
    public RectTransform? handle;

    private float value;

    public event Action<float>? ValueChanged;

    public float Value
    {
        get => value;
        set
        {
            var clamped = Maths.Clamp(value, minValue, maxValue);
            if (clamped != this.value)
            {
                this.value = clamped;
                ShowValue();
                ValueChanged?.Invoke(clamped);
            }
        }
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        OnDrag(eventData);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (Accepts(eventData))
        {
            var track = Placement.Of(Transform);
            Value = float.Lerp(minValue, maxValue, (track.ToLocal(eventData.Position).X - track.Min.X) / track.Size.X);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowValue();
    }

    private void ShowValue()
    {
        var fraction = Maths.Clamp((value - minValue) / (maxValue - minValue), 0, 1);
        fill?.fillAmount = fraction;
        handle?.AnchoredPosition = handle.AnchoredPosition with { X = MathF.Round(fraction * Placement.Of(Transform).Size.X) };
    }
}
