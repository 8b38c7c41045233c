namespace Quillpine.Volta;

/// <summary>A pickup that puts a one-shot card in front of the taker's deck.</summary>
public abstract class CardItem<TCard>() : BattleItem(Rarity.LUCK) where TCard : Card, new()
{
    protected override void Take(VoltaPlayer player)
    {
        var card = handler.InitCardAudio(new TCard());
        card.SetOwner(player);
        player.SetTmpCard(card);
    }
}

public sealed class ClockUpItem : CardItem<ClockUpCard>;

public sealed class KnifeItem : CardItem<KnifeCard>;

public sealed class FiveWayShotItem : CardItem<FiveWayShotCard>;
