namespace Quillpine.ImplementsScript.Gimmic;

/// <summary>A trigger that stores its name as Hal passes, for <see cref="CheckPointExternalMethods"/> to bring him back to.</summary>
public sealed class CheckPointScript : NCMonoBehaviour, ITriggerHandler
{
    public string pointName = "";
    public SaveIDWithStringValue saveKey;
    public string targetTag = "Hal", targetName = "Nothing";

    public void OnTriggerEnter(Collider other)
    {
        if (other.Matches(targetTag, targetName))
            NoSceneSaveData.Instance.setStringValue(saveKey, pointName);
    }
}
