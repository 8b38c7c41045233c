/*
 * Passes the handler its owner, a time scale of 0.25 and the card's duration of 4 seconds, then
 * shows the owner's banner and plays the sound.
 */
namespace Quillpine.Volta;

/// <summary>Slows everything but its user.</summary>
public sealed class ClockUpCard()
    : Card(new(CARD_NAME, CardType.CLOCK_UP, Cost: 5, Power: 0, Duration: 4, ChargeTime: 14, "volta_skill"))
{
    public const string CARD_NAME = "ClockUp";

    private const float FieldScale = 0.25f;

    public override void Action(IBattleStateHandler handler)
    {
        handler.ChangeTimeScale(GetOwner(), FieldScale, GetDuration());
        GetOwner().DisplaySkillUI();
        PlaySound();
    }
}
