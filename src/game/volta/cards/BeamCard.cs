namespace Quillpine.Volta;

/// <summary>A long ray that stuns, and pins its user to the spot.</summary>
public sealed class BeamCard()
    : WeaponCard(new(CARD_NAME, CardType.BEAM, Cost: 5, Power: 2, Duration: 4, ChargeTime: 10, "volta_beam"))
{
    public const string CARD_NAME = "Beam";
}
