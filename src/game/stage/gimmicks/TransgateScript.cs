namespace Quillpine.ImplementsScript.Gimmic;

/// <summary>All staff doors share one list of destinations. This strikes off those whose origin tag names the scene it stands in.</summary>
public sealed class TransgateScript : FCMonoBehaviour
{
    public override void FCAwake() => isStartOnly = true;

    public override void FCStart()
    {
        var door = GetComponent<NCDioramaMonoBehaviour>()!;
        door.actionList.RemoveAll(static action => action.originTag == Scenes.Active.Name);
        door.UpdateActionCheck();
    }
}
