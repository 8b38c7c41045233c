namespace Quillpine.BaseScripts.UIScripts;

/// <summary>The cinema bands. They are told the magnification, so that they keep their place on screen while the camera zooms.</summary>
public sealed class SceneBandEffect : PostEffect
{
    public override void FCAwake()
    {
        base.FCAwake();
        name = "Band";
        hasName = true;
        levelParamName = "_BandHeight";
    }

    public override void SetParam() => target?.SetFloat("_Zoom", ResizeMan.magnification);
}
