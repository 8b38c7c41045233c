namespace Quillpine.BaseScripts.UIScripts;

/// <summary>A named full-screen effect. At level 0 it is off; at any other, the picture is drawn through its material.</summary>
public class PostEffect : FCMonoBehaviour, IImageEffect
{
    public string name = "";
    public Material? target;
    public Ease ease = Ease.OutSine;
    public float level;

    /// <summary>The material's parameter that receives the level, if any.</summary>
    public string levelParamName = "";

    public EffectScope scope;

    /// <summary>A second level at which the material is known to change nothing, so that the pass can be saved.</summary>
    public float neutralLevel;

    protected bool hasName;

    EffectScope IImageEffect.Scope => scope;

    public override void FCAwake()
    {
        isStartOnly = true;
        hasName = levelParamName != "";
    }

    public override void FCStart() => PostEffectController.Find()?.AddEffect(this);

    public override void FCOnDestroy()
    {
        if (!QuitScript.applicationIsQuitting)
            PostEffectController.Find()?.RemoveEffect(this);
    }

    public virtual void Controll(float targetLevel, float duration)
    {
        Tweens.Kill(this);
        if (duration == 0)
            level = targetLevel;
        else
            Tweens.To(this, () => level, value => level = value, targetLevel, duration).SetEase(ease);
    }

    public virtual void Controll(float targetLevel) => Controll(targetLevel, 0);

    /// <summary>Lets an effect set further parameters before each frame in which it is drawn.</summary>
    public virtual void SetParam() { }

    Material? IImageEffect.PrepareMaterial()
    {
        if (level == 0 || level == neutralLevel || target is null)
            return null;
        if (hasName)
            target.SetFloat(levelParamName, level);
        SetParam();
        return target;
    }

    protected override void OnEnable() => World.Current.System<RenderSystem>().Effects.Add(this);

    protected override void OnDisable() => World.Current.System<RenderSystem>().Effects.Remove(this);
}
