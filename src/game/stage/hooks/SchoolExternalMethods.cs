namespace Quillpine.ImplementsScript.StageGimmick;

/// <summary>Takes Hal through a door: the walls hold while he fades from one side of them to the other.</summary>
public sealed class SchoolExternalMethods : FCMonoBehaviour
{
    public List<SpriteAlphaControllScript> alphaControllers = [];

    public override void FCAwake() => isStartOnly = true;

    public void ForceVisible() => alphaControllers.ForEach(wall => wall.ForceVisible());

    public void FinishForceMode() => alphaControllers.ForEach(wall => wall.FinishForceMode());

    public void InvisibleHal() => HalCues.FadeOut();

    public void VisibleHal() => HalCues.FadeIn();
}
