namespace Quillpine.ImplementsScript.DataPocket;

/// <summary>What the game would ask of a store's achievement service. No edition has one.</summary>
public abstract class AchievementClient
{
    public abstract void Init();

    public abstract void ClearAchievement(string id);

    public abstract void SetAchievement(string id);

    public abstract void SetAchievementWithInt(string id, int value);

    public abstract void SetAchievementWithFloat(string id, float value);

    public abstract bool HasAchievement(string id);

    public abstract int GetAchievementWithInt(string id);

    public abstract float GetAchievementWithFloat(string id);
}
