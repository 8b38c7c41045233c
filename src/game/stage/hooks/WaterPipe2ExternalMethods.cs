namespace Quillpine.ImplementsScript.StageGimmick;

/// <summary>Fills and drains the basin by uneven steps, which is what makes reaching a given level a puzzle.</summary>
public sealed class WaterPipe2ExternalMethods : NCMonoBehaviour
{
    private const int WATER_UP_COUNT = 4, WATER_DOWN_COUNT = 3;
    private const int WATER_MIN_COUNT = 1, WATER_MAX_COUNT = 10;

    public void UpWater() => Pour(WATER_UP_COUNT);

    public void DownWater() => Pour(-WATER_DOWN_COUNT);

    private static void Pour(int levels)
    {
        var store = NoSceneSaveData.Instance;
        var level = store.getIntValue(SaveIDWithIntValue.WATER_HEIGHT) + levels;
        store.setIntValue(SaveIDWithIntValue.WATER_HEIGHT, Maths.Clamp(level, WATER_MIN_COUNT, WATER_MAX_COUNT));
    }
}
