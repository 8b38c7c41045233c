namespace Quillpine.ImplementsScript.StageGimmick;

/// <summary>Tells an event whether Hal walks in a certain depth plane.</summary>
public sealed class SchoolSidelCheckMethods : FCMonoBehaviour, ISequenceSwitcher
{
    /// <summary>The plane's number in the list of layers.</summary>
    public int targetLayer = 10;

    public override void FCAwake() => isStartOnly = true;

    public bool isTrue(string id) => Hal.Instance.GetFootLayer() == targetLayer;
}
