using System.Globalization;

namespace Quillpine.BaseScripts.Data;

/// <summary>The player's settings: as values that the settings screen changes, and as the table of the file "config".</summary>
public sealed class ConfigSaveData : FCSingletonMonoBehaviour<ConfigSaveData>, ILanguageChangeHandler
{
    public const string FONT_NAME = nameof(FONT_NAME);
    public const string BGM_VOLUME = nameof(BGM_VOLUME);
    public const string STAGESE_VOLUME = nameof(STAGESE_VOLUME);
    public const string COMMONSE_VOLUME = nameof(COMMONSE_VOLUME);
    public const string VOICE_VOLUME = nameof(VOICE_VOLUME);
    public const string RED_SUPPORT = nameof(RED_SUPPORT);
    public const string CHROMATIC_INTENSITY = nameof(CHROMATIC_INTENSITY);
    public const string BLOOM_INTENSITY = nameof(BLOOM_INTENSITY);
    public const string LIGHT_SUPPORT = nameof(LIGHT_SUPPORT);

    private const float DefaultDecibels = -10;
    private const float DefaultIntensity = 0.5f;

    private static readonly Dictionary<string, float> Defaults = new()
    {
        [BGM_VOLUME] = DefaultDecibels,
        [STAGESE_VOLUME] = DefaultDecibels,
        [COMMONSE_VOLUME] = DefaultDecibels,
        [VOICE_VOLUME] = DefaultDecibels,
        [CHROMATIC_INTENSITY] = DefaultIntensity,
        [BLOOM_INTENSITY] = DefaultIntensity,
        [LIGHT_SUPPORT] = 0,
    };

    private Dictionary<string, float> levels = new(Defaults);

    /// <summary>What the file holds, or would hold: the state that <see cref="Load"/> goes back to.</summary>
    private Dictionary<string, string> saveData = [];

    public float bgmVolume => levels[BGM_VOLUME];
    public float stageVolume => levels[STAGESE_VOLUME];
    public float commonVolume => levels[COMMONSE_VOLUME];
    public float voiceVolume => levels[VOICE_VOLUME];
    public float chromatic => levels[CHROMATIC_INTENSITY];
    public float bloom => levels[BLOOM_INTENSITY];
    public float lightSupport => levels[LIGHT_SUPPORT];
    public bool isRedSupport { get; set; }

    /// <summary>The name of the chosen language's <see cref="FontInfo"/>.</summary>
    public string fontName { get; private set; } = "";

    /// <summary>The ending has been reached in this run. The file doesn't keep it.</summary>
    public bool isClear { get; set; }

    public override void FCAwake()
    {
        Log.Info("<color=orange>確認点2</color>");
        saveData = Table(LanguageDictionary.GetDefaultLanguage());
        isStartOnly = true;
    }

    public override void FCStart() => LanguageDictionary.Instance.addLanguageChangeHandler(this);

    public void ChangedLanguage(FontInfo fontInfo) => fontName = fontInfo.name;

    public bool ExistData() => SBox.I().FileExists(DataSaver.CONFIG_FILENAME);

    /// <summary>A number by its key; 0 for any other name.</summary>
    public float GetValue(string? name) => levels.GetValueOrDefault(name ?? "");

    /// <summary>Only stores: whoever changes a setting applies it.</summary>
    public void ChangeValue(string? name, float value)
    {
        if (name is not null && levels.ContainsKey(name))
            levels[name] = value;
    }

    /// <summary>Reads the file and applies it. A value that is missing or makes no sense takes its default.</summary>
    public void Load()
    {
        var exists = ExistData();
        if (exists)
            ReadFile();
        Log.Info(exists ? "config loaded" : "Config is not found.");
        DCMonoBehaviourController.Instance.ChangeActive(RegisteredUIID.CONFIG_UNSET, !exists);

        foreach (var (key, fallback) in Defaults)
        {
            // Files from before light support lack its key, and leave it as it is.
            if (saveData.TryGetValue(key, out var text) || key != LIGHT_SUPPORT)
                levels[key] = ParseLevel(text) ?? fallback;
        }
        isRedSupport = bool.TryParse(saveData.GetValueOrDefault(RED_SUPPORT), out var isOn) && isOn;
        fontName = saveData.GetValueOrDefault(FONT_NAME) ?? LanguageDictionary.GetDefaultLanguage();
        Setup();
    }

    public void Save(bool isNotice)
    {
        var texts = LanguageDictionary.Instance;
        fontName = texts.GetCurrentLanguageName();
        saveData = Table(fontName);

        var box = SBox.I();
        box.Open(isNotice ? texts.GetText("UI_NOTICE_CONFIG_SAVE_0000") : "", NotificationPost.NoticeType.SYSTEM, isAuto: false);
        box.SaveStringStringDictionary(new(saveData), DataSaver.CONFIG_FILENAME);
        box.Close();
        DCMonoBehaviourController.Instance.ChangeActive(RegisteredUIID.CONFIG_UNSET, false);
    }

    public void ResetConfig() => Load();

    /// <summary>Applies the defaults. The file keeps its values until the next save.</summary>
    public void ResetDefault()
    {
        (levels, isRedSupport, fontName) = (new(Defaults), false, LanguageDictionary.GetDefaultLanguage());
        Setup();
    }

    /// <summary>Makes the mixer, the effects and the language follow the settings.</summary>
    public void Setup()
    {
        var mixer = SyncBGMPlayer.Instance.mixer;
        mixer.SetFloat("BGMVolume", bgmVolume);
        mixer.SetFloat("CommonSEVolume", commonVolume);
        mixer.SetFloat("StageSEVolume", stageVolume);
        mixer.SetFloat("VoiceVolume", voiceVolume);

        var effects = PostEffectController.Instance;
        effects.ControllEffect("ColorSupport", isRedSupport ? 1 : 0);
        DCMonoBehaviourController.Instance.ChangeActive(RegisteredUIID.RED_SUPPORTING_TEXT, isRedSupport);
        effects.ControllPv2("BloomIntensity", bloom);
        effects.ControllPv2("ChromaticIntensity", chromatic);
        effects.ControllEffect("LightSupport", lightSupport);

        LanguageDictionary.Instance.ChangeLanguage(fontName, false);
    }

    private static float? ParseLevel(string? text) =>
        float.TryParse(text, NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out var level)
        && float.IsFinite(level) ? level : null;

    private void ReadFile()
    {
        try
        {
            saveData = SBox.I().LoadStringStringDictionary(DataSaver.CONFIG_FILENAME);
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            Log.Warning($"The settings can't be read: {exception.Message}");
        }
    }

    private Dictionary<string, string> Table(string language)
    {
        var table = levels.ToDictionary(level => level.Key, level => level.Value.ToString(CultureInfo.InvariantCulture));
        table[FONT_NAME] = language;
        table[RED_SUPPORT] = isRedSupport.ToString();
        return table;
    }
}
