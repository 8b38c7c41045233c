namespace Quillpine.BaseScripts.UIScripts;

/// <summary>Muffles the music and the stage's sounds, as if heard through a wall.</summary>
public static class LowPass
{
    private static readonly string[] Parameters = ["BGM_LowPass", "StageSE_LowPass"];

    public static void Set(float frequency)
    {
        foreach (var parameter in Parameters)
            SyncBGMPlayer.Find()?.mixer.SetFloat(parameter, frequency);
    }

    public static void Clear()
    {
        foreach (var parameter in Parameters)
            SyncBGMPlayer.Find()?.mixer.ClearFloat(parameter);
    }
}
