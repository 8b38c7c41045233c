namespace Quillpine.Volta;

/// <summary>One side's commentary in one match. What it says depends on the opponent's level, which names its lines "A" to "H".</summary>
public sealed class VoltaVoice
{
    private const int KnowsSkillsFrom = 3;
    private const int NamesSkillsFrom = 5;

    private readonly NotificationPost.NoticeType side;
    private readonly string icon;
    private readonly string speaker;
    private readonly int level;
    private bool damage60;
    private bool damage25;

    private VoltaVoice(NotificationPost.NoticeType side, string icon, string speaker, int level) =>
        (this.side, this.icon, this.speaker, this.level) = (side, icon, speaker, level);

    private char Letter => (char)('A' + level - 1);

    public static VoltaVoice Left(int level) => new(NotificationPost.NoticeType.VOLTA_LEFT, "hal_volta", "HAL", level);

    public static VoltaVoice Right(int level) => new(NotificationPost.NoticeType.VOLTA_RIGHT, "195", "195", level);

    public void SayGreeting() => Say($"_SELECT{Letter}");

    public void SayStart() => Say($"START{Letter}");

    public void SayResult(bool isWin) => Say($"{(isWin ? "WIN" : "LOSE")}{Letter}");

    public void SayStunned() => Say("_STAN");

    public void SayHealed() => Say("_HEAL");

    public void SayClockUpEnded()
    {
        if (level >= NamesSkillsFrom)
            Say("_CLOCKUP_END");
    }

    /// <summary>Remarks once on falling below 60 hit points and once on falling below 25. A fall past both says only the second.</summary>
    public void SayHurt(float hp)
    {
        if (hp < 25 && !damage25)
        {
            damage25 = damage60 = true;
            Say($"{Letter}_25");
        }
        else if (hp < 60 && !damage60)
        {
            damage60 = true;
            Say($"{Letter}_60");
        }
    }

    /// <summary>Announces a special card: with surprise at first, then with recognition, and at last by name.</summary>
    public void SaySkill(Card card)
    {
        string? line = card.GetIconName() switch
        {
            KnifeCard.CARD_NAME => "_KNIFE",
            FiveWayShotCard.CARD_NAME => "_FIVEWAY",
            TwoChargeCard.CARD_NAME => "_TWOCHARGE",
            FourChargeCard.CARD_NAME => "_FOURCHARGE",
            ClockUpCard.CARD_NAME => "_CLOCKUP_START",
            Knife2Card.CARD_NAME => "_KNIFE2",
            BeamCard.CARD_NAME => "_BEAM",
            _ => null,
        };
        if (line != null)
            Say(level >= NamesSkillsFrom ? line : level >= KnowsSkillsFrom ? "_KNOWN_SKILL" : "_UNKNOWN_SKILL");
    }

    private void Say(string line) =>
        NotificationPost.Instance.Post(new(side, icon, LanguageDictionary.Instance.GetText($"VOLTA_{speaker}{line}_0000")));
}
