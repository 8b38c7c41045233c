/*
 * Swings a torch between two sides by alternating two idle states, one for each light. Every
 * physics step of its own raises moveCount, and once that reaches the interval the opposite state
 * is triggered. Leaving a state fades its light out and entering one fades its light in, both
 * through Switch, which also plays the click.
 */
using static Quillpine.BaseScripts.SimpleStateMachine.CharactorState;

namespace Quillpine.ImplementsScript.Charctors;

/// <summary>The library's night watch, which shines its torch to one side and then to the other.</summary>
public sealed class RabbitScript() : Creature("LEFT_IDLE")
{
    /// <summary>The physics steps between two turns.</summary>
    public int moveInterval = 100;

    public SpriteRenderer rightLight = null!;
    public SpriteRenderer leftLight = null!;
    public AudioSource source = null!;
    public SEPlayList playList = null!;

    private const float SwitchSeconds = 0.1f;
    private const float RightAfterglowSeconds = 1;

    private int moveCount;

    protected override CharactorState[] States { get; } = [RABBIT_LEFT_IDLE, RABBIT_RIGHT_IDLE];

    public override void OnStateEnter(CharactorState state, SceneObject sender)
    {
        if (IsOwn(sender))
            Switch(state, 1, SwitchSeconds, "rabbit_light_on");
    }

    public override void OnStateFixedUpdate(CharactorState state, SceneObject sender)
    {
        // Steps of other senders are not counted, as the first test short-circuits. With an
        // interval of 100, the hundredth step makes 100 < 100 false and turns it.
        if (!IsOwn(sender) || ++moveCount < moveInterval)
            return;
        moveCount = 0;
        controller.Trigger(IsRight(state) ? RABBIT_LEFT_IDLE : RABBIT_RIGHT_IDLE, isImportant: false);
    }

    public override void OnStateExit(CharactorState state, SceneObject sender)
    {
        // The right light takes 1 second to go out, the left one 0.1.
        if (IsOwn(sender))
            Switch(state, 0, IsRight(state) ? RightAfterglowSeconds : SwitchSeconds, "rabbit_light_off");
    }

    private static bool IsRight(CharactorState state) => state == RABBIT_RIGHT_IDLE;

    private void Switch(CharactorState side, float alpha, float seconds, string click)
    {
        (IsRight(side) ? rightLight : leftLight).TweenAlpha(alpha, seconds);
        SEPlayer.Instance.PlayOnStage(source, playList.GetClip(click), 1);
    }
}
