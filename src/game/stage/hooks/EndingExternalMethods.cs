namespace Quillpine.ImplementsScript.StageGimmick;

/// <summary>The sky of the last ending: an evening of long ago for the song's chorus, and then the sunrise.</summary>
public sealed class EndingExternalMethods : NCMonoBehaviour
{
    /// <summary>The scenery's layers, from the sky to the path.</summary>
    public Material bgA = null!, bgB = null!, bgC = null!, bgD = null!;

    /// <summary>The level that either change of the sky wrote last. The next fade of the evening starts from it.</summary>
    public float morning;

    /// <summary>The level from which the sunrise starts.</summary>
    public float evening;

    private const string MorningParameter = "_Morning";
    private const string EveningParameter = "_Evening";
    private const string SepiaEffect = "SepiaStage";
    private const float EveningSeconds = 1;
    private const float SunriseSeconds = 85;

    public void ResetEnding()
    {
        Paint(MorningParameter, 0);
        Paint(EveningParameter, 0);
    }

    public void HideHal() => HalCues.Hide();

    public void UnHideHal() => HalCues.Show();

    public void SaveConfig()
    {
        ConfigSaveData.Instance.isClear = true;
        ConfigSaveData.Instance.Save(false);
    }

    /// <summary>The chorus begins.</summary>
    public void StartSabi()
    {
        PostEffectController.Instance.ControllEffect(SepiaEffect, 1, 0);
        Fade(EveningParameter, morning, 1, EveningSeconds);
    }

    /// <summary>The chorus ends, and the sun starts to rise.</summary>
    public void EndSabi()
    {
        PostEffectController.Instance.ControllEffect(SepiaEffect, 0, 0);
        Fade(EveningParameter, morning, 0, EveningSeconds);
        Fade(MorningParameter, evening, 1, SunriseSeconds);
    }

    private void Fade(string parameter, float from, float to, float seconds) =>
        Tweens.To(this, () => from, level => Paint(parameter, morning = level), to, seconds).SetEase(Ease.OutSine);

    private void Paint(string parameter, float level)
    {
        foreach (var layer in (ReadOnlySpan<Material>)[bgA, bgB, bgC, bgD])
            layer.SetFloat(parameter, level);
    }
}
