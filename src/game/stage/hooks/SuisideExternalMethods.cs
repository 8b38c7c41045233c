namespace Quillpine.ImplementsScript.StageGimmick;

/// <summary>The gale at the old tram stop: the figure on the viaduct, the staged notice, the forced walk and 195's jam.</summary>
public sealed class SuisideExternalMethods : NCMonoBehaviour
{
    /// <summary>The test card on the departure screen.</summary>
    public SpriteRenderer colorbarBack = null!;

    /// <summary>What Hal takes for Sakura, and what it really is.</summary>
    public SpriteRenderer fakeSakura = null!, enemy = null!;

    private const string FakeNotice = "fake";
    private const float FadeSeconds = 1;
    private const float MuffledHertz = 4000;

    /// <summary>Shows a notice dressed up as a lesson. No request passes until <see cref="ClearFakeNotice"/>.</summary>
    public void SetFakeNotice() => Lessons.Queue(
        new RequestCommandSet(FakeNotice).SetActionId("Right").SetActionId1("Left")
            .Saying("PHANTOMSTATION_FAKE_NOTICE_A_0000", "PHANTOMSTATION_FAKE_NOTICE_B_0000"));

    public void ClearFakeNotice() => InputReceptor.Instance.SpecifyCommand(FakeNotice);

    public void FadeoutColorbar()
    {
        colorbarBack.Alpha = 1;
        FadeOut(colorbarBack);
    }

    public void FadeChangeEnemy()
    {
        Blend(1);
        Tweens.To(this, () => fakeSakura.Alpha, Blend, 0, FadeSeconds).SetEase(Ease.OutExpo);

        void Blend(float alpha) => (fakeSakura.Alpha, enemy.Alpha) = (alpha, 1 - alpha);
    }

    public void FadeOutEnemy() => FadeOut(enemy);

    public void BreakText() => TalkText.Instance.Break();

    public void UnBreakText() => TalkText.Instance.UnBreak();

    /// <summary>The wind walks Hal west, whatever the player does.</summary>
    public void EnableSuisideMode() => Hal.Instance.isSuicide = true;

    public void DisableSuisideMode() => Hal.Instance.isSuicide = false;

    public void HalFall() => HalCues.Fall();

    public void InvisibleHal() => HalCues.Hide();

    public void CutOff() => LowPass.Set(MuffledHertz);

    public void ClearCutOff() => LowPass.Clear();

    private static void FadeOut(SpriteRenderer sprite) => sprite.TweenAlpha(0, FadeSeconds).SetEase(Ease.OutExpo);
}
