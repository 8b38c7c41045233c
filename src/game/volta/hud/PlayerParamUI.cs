using System.Text;

namespace Quillpine.Volta;

/// <summary>One side's gauges in battle: hit points, the charge of each card, the four stats and the clock-up mark.</summary>
public sealed class PlayerParamUI : FCMonoBehaviour
{
    public Image myHpBar = null!;
    public Label myText = null!;
    public Image chargeBar1 = null!;
    public Image chargeBar2 = null!;
    public Image chargeBar3 = null!;
    public Image chargeBar4 = null!;
    public Image chargeBar5 = null!;
    public Image powerStateBar = null!;
    public Image defenceStateBar = null!;
    public Image chargeStateBar = null!;
    public Image speedStateBar = null!;
    public Image cloclupMark = null!;

    /// <summary>The colour of the hit points at rest. They are white while they change.</summary>
    public Color color = Color.White;

    private const float ChargeWidth = 12;
    private const float StateWidth = 20;
    private const float Glide = 0.05f;

    /// <summary>The handheld's own digits, 0 to 9, shown until Hal can read them: a script of their own, in our pixel font alone.</summary>
    private const string unreadableChars = "\uE000\uE001\uE002\uE003\uE004\uE005\uE006\uE007\uE008\uE009";

    private readonly StringBuilder hpSb = new();
    private float hpGauge;
    private float targetHp;

    private static bool readable => SaveIDWithBoolValue.HAL_SPEC_READ.IsSet();

    public void DisplayParam(VoltaPlayer player, Deck deck)
    {
        targetHp = player.hp;
        ReadOnlySpan<Image> chargeBars = [chargeBar1, chargeBar2, chargeBar3, chargeBar4, chargeBar5];
        for (var i = 0; i < chargeBars.Length; i++)
            Fill(chargeBars[i], deck.GetChargeParcent(i) * ChargeWidth);
        Fill(powerStateBar, player.PowerStateParcent() * StateWidth);
        Fill(defenceStateBar, player.DefenceStateParcent() * StateWidth);
        Fill(chargeStateBar, player.ChargeStateParcent() * StateWidth);
        Fill(speedStateBar, player.SpeedStateParcent() * StateWidth);
        cloclupMark.SceneObject.SetActive(player.isClockUp);
    }

    public override void FCUpdate()
    {
        myText.color = myHpBar.color = hpGauge == targetHp ? color : Color.White;
        if (hpGauge == targetHp)
            return;

        hpGauge += (targetHp - hpGauge) * Glide;
        if (MathF.Abs(targetHp - hpGauge) < 1)
            hpGauge = targetHp;
        Fill(myHpBar, hpGauge);

        var shown = (int)hpGauge;
        hpSb.Clear();
        if (readable)
            hpSb.Append(shown);
        else
            hpSb.Append(unreadableChars[0]).Append(unreadableChars[shown / 10 % 10]).Append(unreadableChars[shown % 10]);
        myText.text = hpSb.Append('%').ToString();
    }

    private static void Fill(Image bar, float width) => bar.RectTransform.Width = MathF.Floor(width);
}
