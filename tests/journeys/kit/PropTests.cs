/*
 * Builds small stages in which one prop or hook acts, and compares the sprites, alphas or camera
 * height that result. The stage text names the components and wires them by object name, and Part
 * fetches them by the same names. Timing matters in the tests of the rabbit and the trigger, as
 * both look at a state that lasts only a while.
 */
namespace Quillpine.Tests;

/// <summary>What the stages' props and hooks do to the picture, which solving a stage doesn't prove.</summary>
public sealed class PropTests : SmallStage
{
    [Fact]
    public void TheRabbitsRightTorchGlowsOnAfterItHasTurnedAndItsLeftDoesNot()
    {
        Enter(Flat + """
            - {template: sound/source}
            - {name: Left, components: [SpriteRenderer]}
            - {name: Right, components: [SpriteRenderer]}
            - name: Rabbit
              components:
                - SpriteRenderer
                - SpriteAnimator: {clips: {LEFT_IDLE: {sprite: library/rabbit_left}, RIGHT_IDLE: {sprite: library/rabbit_right}}}
                - SimpleAnimationController: {simpleStates: creatures/rabbit, playOnAwake: false}
                - RabbitScript: {leftLight: Left, rightLight: Right, source: Sound, playList: Sound}
            """);
        var (rabbit, left, right) = (Part<RabbitScript>("Rabbit").controller, Part<SpriteRenderer>("Left"), Part<SpriteRenderer>("Right"));
        Player.Until(() => rabbit.currentState == CharactorState.RABBIT_RIGHT_IDLE);
        Player.Wait(0.2f);
        Assert.Equal((0, 1), (left.Alpha, right.Alpha));

        // The alphas are read 0.2 seconds after the turn. The left light must be at full by then,
        // while the right one is still fading and so lies between 0.1 and 0.9; a longer wait could
        // miss that.
        Player.Until(() => rabbit.currentState == CharactorState.RABBIT_LEFT_IDLE);
        Player.Wait(0.2f);
        Assert.Equal(1, left.Alpha);
        Assert.InRange(right.Alpha, 0.1f, 0.9f);
    }

    /// <summary>
    /// The sign has an entry for Japanese only, so it starts without a sprite. After the change of
    /// language, the part that the mode doesn't name must still be null.
    /// </summary>
    [Theory]
    [InlineData("SPRITE_ONLY", true, false)]
    [InlineData("MATERIAL_ONLY", false, true)]
    [InlineData("ALL", true, true)]
    public void ASignTakesWhatItsModeNamesFromTheNewLanguage(string mode, bool hasSprite, bool hasMaterial)
    {
        // With two dollar signs only doubled braces are filled in, so the single ones stay as part
        // of the stage text.
        Enter(Flat + $$"""
            - name: Sign
              components:
                - SpriteRenderer
                - LanguageSprite: {changeType: {{mode}}, infos: [{lang: JAPANESE, sprite: library/quiet_jp, mat: materials/hold}]}
            """);
        var sign = Part<SpriteRenderer>("Sign");
        Assert.Null(sign.sprite);
        Player.UseLanguage("NotoSansMonoC_jp");
        Assert.Equal((hasSprite, hasMaterial), (sign.sprite is not null, sign.material is not null));
    }

    /// <summary>
    /// The first wait lets the camera come to rest before its height is noted. The trigger's action
    /// lasts 3 seconds and the check comes after 2, so alive proves that the view is measured
    /// during the event.
    /// </summary>
    [Fact]
    public void ATriggersEventLeavesTheViewWhereItWas()
    {
        Enter("""
            - {template: stage/start, with: {width: 640, height: 400, bottom: -200}}
            - {template: stage/ground, with: {points: [[0, 40], [640, 40]]}}
            - {template: stage/trigger, at: [300, 40], with: {do: [{type: WAIT, waitTime: 3}]}}
            """);
        Player.Wait(3);
        var height = FollowCamera.Main.Transform.Position.Y;
        Hal.Transform.Position = new Vector3(300, 40, 0);
        Player.Wait(2);
        Assert.True(Part<MultiMethodScript>("Trigger").alive);
        Assert.Equal(height, FollowCamera.Main.Transform.Position.Y, tolerance: 1);
    }
}
