namespace Quillpine.ImplementsScript.StageGimmick;

/// <summary>Lets events mark the player's feats. The game has no achievement service to tell, so the marks have no effect.</summary>
public sealed class AchievementExternalMethods : NCMonoBehaviour
{
    public void SetAchivement(string id) { }

    public void SetAchivementWithInt(string dataName, int number) { }

    public void SetAchivementWithFloat(string dataName, int number) { }
}
