namespace Quillpine.Volta;

/// <summary>The card icons, by icon name.</summary>
public sealed class VoltaResouce : Asset
{
    public sealed class VoltaSprite
    {
        public string name = "";
        public Sprite sprite = null!;
    }

    public List<VoltaSprite> splites = [];

    public Sprite? GetSprite(string spriteName) => splites.Find(row => row.name == spriteName)?.sprite;

    /// <summary>The icon of a card, or of an empty slot.</summary>
    public Sprite? IconOf(Card? card) => GetSprite(card?.GetIconName() ?? "Empty");
}
