/*
 * Each InputPipe method passes its mark to Fill, which compares it with the next one due in Order.
 * The saved count Filled is both the progress and the index of that mark. A match lights the mark
 * and adds one; a mismatch runs ResetPipes.
 */
namespace Quillpine.ImplementsScript.StageGimmick;

/// <summary>The sump: four pipes that must be filled in order to drain it, and how things sound under its water.</summary>
public sealed class WaterPipe3ExternalMethods : DeleteLogExternalMethods
{
    public SpriteAnimator tankMarkA = null!, tankMarkB = null!, tankMarkC = null!, tankMarkD = null!;
    public SEPlayList playlist = null!;
    public AudioSource source = null!;
    public float volume = 1;

    private const string ON_NAME = "ON", OFF_NAME = "OFF";
    private const float UnderwaterCutOff = 400;

    private SpriteAnimator[] Order => [tankMarkC, tankMarkB, tankMarkA, tankMarkD];

    /// <summary>How many pipes have been filled in the right order.</summary>
    private static int Filled
    {
        get => NoSceneSaveData.Instance.getIntValue(SaveIDWithIntValue.WATER_TANK);
        set => NoSceneSaveData.Instance.setIntValue(SaveIDWithIntValue.WATER_TANK, value);
    }

    public void InputPipeA() => Fill(tankMarkA);

    public void InputPipeB() => Fill(tankMarkB);

    public void InputPipeC() => Fill(tankMarkC);

    public void InputPipeD() => Fill(tankMarkD);

    public void ResetPipes()
    {
        // Needs the old count, so Filled is zeroed last: at 2, the marks of C and B go off.
        foreach (var mark in Order.Take(Filled))
            mark.Play(OFF_NAME);
        Sound("mark_down");
        Filled = 0;
    }

    public void InWater() => LowPass.Set(UnderwaterCutOff);

    public void OutWater() => LowPass.Clear();

    private void Fill(SpriteAnimator mark)
    {
        // At 1 only B fits, and even C starts the order over without counting as its first. At 4
        // the lookup gives null, so another pipe resets all.
        if (Order.ElementAtOrDefault(Filled) != mark)
        {
            ResetPipes();
            return;
        }
        mark.Play(ON_NAME);
        Sound("mark_up");
        SEPlayer.Instance.PlayOneShot("fanf", 1, isVib: true);
        Filled++;
    }

    private void Sound(string clipName) => SEPlayer.Instance.PlayOnStage(source, playlist.GetClip(clipName), volume);
}
