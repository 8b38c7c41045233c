namespace Quillpine.BaseScripts.Language;

/// <summary>The speakers: the face and the voice that go with each name in the text tables' Icon column.</summary>
public sealed class TextIconDictionary : Asset
{
    public sealed class IconInfo
    {
        public string iconID = "";
        public Sprite? icon;
        public List<SubIconInfo> subCloths = [];

        /// <summary>The speaker shows no face.</summary>
        public bool isNone;

        /// <summary>A sound played with each text, or for as long as it is read out when <see cref="isLoop"/> is on.</summary>
        public string audioName = "";

        public VoiceDictionary? voiceData;
        public bool isLoop;

        public Sprite? GetIcon(string clothName) =>
            subCloths.Find(each => each.targetCloth == clothName) is { } dressed ? dressed.icon : icon;
    }

    public sealed class SubIconInfo
    {
        public string targetCloth = "";
        public Sprite? icon;
    }

    /// <summary>The pitch, in one language, of the speakers with a certain babble or a certain sound.</summary>
    public sealed class LanguageSetting
    {
        public LanguageDictionary.LanguageType lang;
        public string targetVoiceName = "";
        public string audioName = "";
        public float basePitch = 1;

        public bool AppliesTo(IconInfo info) =>
            (targetVoiceName != "" && targetVoiceName == info.voiceData?.AssetName) || (audioName != "" && audioName == info.audioName);
    }

    public List<IconInfo> iconInfos = [];
    public List<LanguageSetting> langs = [];

    public float GetBasePitch(IconInfo info)
    {
        var lang = LanguageDictionary.Instance.currentLanguage.lang;
        return langs.Find(setting => setting.lang == lang && setting.AppliesTo(info))?.basePitch ?? 1;
    }
}
