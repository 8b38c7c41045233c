namespace Quillpine.BaseScripts;

/// <summary>The soft reset: as it starts, it tears down everything persistent and begins again from the launch scene.</summary>
public sealed class AllDestroyScript : Component
{
    /// <summary>The screen's material. It outlives the reset, so it is put back by hand.</summary>
    public Material? pixelPerfect;

    protected override void Start()
    {
        pixelPerfect?.SetFloat(Canvas.PixelPerfectParameter, 0);
        PostEffectController.Find()?.DestroyObjects();
        DCMonoBehaviourController.Find()?.DestroyObjects();
        FCMonoBehaviourController.Find()?.DestroyObjects();
        Scenes.Find("BaseSystem")?.Destroy();
        World.CollectGarbage();
        Scenes.Load(Game.LaunchScene);
    }
}
