namespace Quillpine.ImplementsScript.Gimmic;

/// <summary>Lets an event fade one parameter of a material.</summary>
public sealed class MaterialControllScript : FCMonoBehaviour
{
    public Material material = null!;

    /// <summary>The parameter.</summary>
    public string name = "";

    public float intensity;
    public float duration;

    /// <summary>Without one, the fade is steady.</summary>
    public Curve? curve;

    /// <summary>The level on waking: materials are shared, and keep what an earlier visit left in them.</summary>
    public float startIntensity;

    public override void FCAwake() => material.SetFloat(name, startIntensity);

    public void To()
    {
        var fade = Tweens.To(this, () => material.GetFloat(name), level => material.SetFloat(name, level), intensity, duration);
        if (curve is null)
            fade.SetEase(Ease.Linear);
        else
            fade.SetEase(curve);
    }
}
