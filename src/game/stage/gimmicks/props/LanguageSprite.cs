namespace Quillpine.ImplementsScript.Gimmic;

/// <summary>A picture with words in it: one for each language.</summary>
public sealed class LanguageSprite : LanguageFollower
{
    public List<LanguageSpriteInfo> infos = [];
    public ChangeType changeType = ChangeType.SPRITE_ONLY;

    public enum ChangeType
    {
        SPRITE_ONLY = 1,
        MATERIAL_ONLY = 16,
        ALL = SPRITE_ONLY | MATERIAL_ONLY,
    }

    private SpriteRenderer spriteRenderer => field ??= GetComponent<SpriteRenderer>()!;

    public override void ChangedLanguage(FontInfo fontInfo)
    {
        foreach (var entry in infos.Where(entry => entry.lang == fontInfo.lang))
        {
            if (changeType != ChangeType.MATERIAL_ONLY)
                spriteRenderer.sprite = entry.sprite;
            // A material's main texture is always the sprite that is drawn with it.
            if (changeType != ChangeType.SPRITE_ONLY)
                spriteRenderer.material = entry.mat;
        }
    }

    public sealed class LanguageSpriteInfo
    {
        public LanguageDictionary.LanguageType lang = LanguageDictionary.LanguageType.ENGLISH;
        public Material? mat;
        public Sprite? sprite;
    }
}
