namespace Quillpine.ImplementsScript.Gimmic;

/// <summary>Shows those of its objects that belong to the current language, and hides the others.</summary>
public sealed class LanguageObjectSwitcher : LanguageFollower
{
    public List<LanguageObjectInfo> infos = [];

    /// <summary>Takes the shown object as its content. With it, several languages may share one object.</summary>
    public ScrollRect? scroll;

    public override void ChangedLanguage(FontInfo fontInfo)
    {
        SceneObject? content = null;
        foreach (var info in infos)
        {
            var isCurrent = info.lang == fontInfo.lang;
            info.target.SetActive(isCurrent || info.target == content);
            if (isCurrent && scroll is not null)
            {
                content = info.target;
                scroll.content = content.GetComponent<RectTransform>()!;
            }
        }
    }

    public sealed class LanguageObjectInfo
    {
        public LanguageDictionary.LanguageType lang = LanguageDictionary.LanguageType.ENGLISH;
        public SceneObject target = null!;
    }
}
