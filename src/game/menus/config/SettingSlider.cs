namespace Quillpine.ImplementsScript.Screens;

/// <summary>A slider that edits one number of the settings in whole steps, and applies it as it moves.</summary>
public abstract class SettingSlider : SelectableUIScript
{
    public float minValue;
    public float maxValue = 1;

    /// <summary>The setting's key in <see cref="ConfigSaveData"/>.</summary>
    public string configName = "";

    private Slider slider = null!;
    private float lastValue;

    /// <summary>The slider is being set by this class, not moved by the player.</summary>
    private bool isShowing;

    public float targetValue { get; private set; } = 1;

    protected abstract float StepsPerUnit { get; }

    public override void FCAwake()
    {
        base.FCAwake();
        slider = GetComponent<Slider>()!;
        (slider.minValue, slider.maxValue) = (minValue, maxValue);
        slider.ValueChanged += value =>
        {
            if (!isShowing)
                OnChange(value);
        };
    }

    public override void Left() => OnChange(targetValue - (1 / StepsPerUnit));

    public override void Right() => OnChange(targetValue + (1 / StepsPerUnit));

    public override void ReloadValue()
    {
        base.ReloadValue();
        Show(ConfigSaveData.Instance.GetValue(configName));
    }

    /// <param name="isNew">False when the slider has not got as far as the next step, or is at its end.</param>
    protected abstract void Apply(float value, bool isNew);

    private void OnChange(float wanted)
    {
        var value = MathF.Round(Maths.Clamp(wanted, minValue, maxValue) * StepsPerUnit, MidpointRounding.ToEven) / StepsPerUnit;
        var isNew = value != lastValue;
        if (isNew)
            Play("scroll_fit");
        Show(value);
        ConfigSaveData.Instance.ChangeValue(configName, value);
        Apply(value, isNew);
    }

    private void Show(float value)
    {
        isShowing = true;
        slider.Value = targetValue = lastValue = value;
        isShowing = false;
    }
}
