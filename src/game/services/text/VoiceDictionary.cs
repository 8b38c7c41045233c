using static Quillpine.BaseScripts.Language.LanguageDictionary;

namespace Quillpine.BaseScripts.Language;

/// <summary>One speaker's babble: which sung vowel, if any, goes with each character of a text.</summary>
public sealed class VoiceDictionary : Asset
{
    public sealed class VoiceInfo
    {
        public LanguageType lang;

        /// <summary>Single characters, and vowel names such as "a" and "ou".</summary>
        public List<string> targetCharactors = [];

        /// <summary>None: these characters are silent.</summary>
        public AudioClip? clip;
    }

    /// <summary>The clip for a character that no row of its language lists.</summary>
    public sealed class OtherVoiceInfo
    {
        public LanguageType lang;
        public AudioClip clip = null!;
    }

    public List<VoiceInfo> infos = [];
    public List<OtherVoiceInfo> others = [];

    // The kana by vowel, for whoever writes a speaker's Japanese rows.
    public const string jpAs = "あかさたなはまやらわがざだばぱぁゃアカサタナハマヤラワンガザダバパァャ";
    public const string jpIs = "いきしちにひみりゐぎじぢびぴぃイキシチニヒミリヰギジヂビピィ";
    public const string jpUs = "うくすつぬふむゆるぐずづぶぷぅゅウクスツヌフムユルグズズブプゥュ";
    public const string jpEs = "えけせてねへめれゑげぜでべぺぇエケセテネヘメレヱヴゲゼデベペェ";
    public const string jpOs = "おこそとのほもよろをごぞどぼぽぉょオコソトノホモヨロヲゴゾドボポォョ";

    private static readonly string[] VowelNames = ["a", "i", "u", "e", "o"];

    /// <summary>The clip for a character in the current language. Its neighbours are empty past the ends of the text.</summary>
    public AudioClip? GetClipByCharactor(string targetCharactor, string next, string next2, string prev)
    {
        var letter = targetCharactor.ToLowerInvariant();
        return LanguageDictionary.Instance.currentLanguage.lang switch
        {
            LanguageType.JAPANESE => Japanese(targetCharactor),
            LanguageType.ENGLISH => EnglishSound(letter, next, next2, prev) is { } sound ? English(sound) : null,
            LanguageType.FRENCH or LanguageType.GERMAN or LanguageType.ITALIAN or LanguageType.SPANISH => European(letter),
            _ => IsTerm(letter) ? null : Japanese(VowelNames[letter[0] % VowelNames.Length]),
        };
    }

    public AudioClip? GetClipByCharactorForSimpleChar(string targetCharactor, LanguageType lang) =>
        infos.Find(info => info.lang == lang && info.targetCharactors.Contains(targetCharactor)) is { } row
            ? row.clip
            : others.Find(other => other.lang == lang)?.clip;

    /// <summary>Whether the rest of a text starts on a vowel of a question's last word.</summary>
    public bool IsHalfUp(string lastString) =>
        lastString != "" && IsAIUEO(lastString[..1]) && lastString.Split(' ', 2)[0].AsSpan().ContainsAny('?', '？');

    public bool IsEuHalfUp(string letter) => IsOneOf(letter, "áíóúé");

    public bool IsEuHalfDown(string letter) => IsOneOf(letter, "àâìîèôòùûê");

    private static bool IsTerm(string letter) => letter == "" || IsOneOf(letter, " !?,.\"…・");

    private static bool IsAIUEO(string letter) =>
        IsEuA(letter) || IsEuI(letter) || IsEuU(letter) || IsEuE(letter) || IsEuO(letter)
        || IsEuOE(letter) || IsEuAE(letter) || IsEuOU(letter) || IsEuUU(letter);

    private static bool IsEuA(string letter) => IsOneOf(letter, "aàáâ");
    private static bool IsEuI(string letter) => IsOneOf(letter, "iìíî");
    private static bool IsEuU(string letter) => IsOneOf(letter, "uúùû");
    private static bool IsEuE(string letter) => IsOneOf(letter, "eèéê");
    private static bool IsEuO(string letter) => IsOneOf(letter, "oòóô");
    private static bool IsEuOE(string letter) => IsOneOf(letter, "œ");
    private static bool IsEuAE(string letter) => IsOneOf(letter, "ä");
    private static bool IsEuOU(string letter) => IsOneOf(letter, "ö");
    private static bool IsEuUU(string letter) => IsOneOf(letter, "ü");

    private static bool IsOneOf(string letter, string members) => letter.Length == 1 && members.Contains(char.ToLowerInvariant(letter[0]));

    /// <summary>A vowel is long when one consonant parts it from the next vowel, as in "late".</summary>
    private static string? EnglishSound(string letter, string next, string next2, string prev)
    {
        if (IsTerm(prev) && IsTerm(next) && letter is "i" or "a")
            return letter == "i" ? "ai" : "a";
        if (!IsAIUEO(letter))
            return null;
        if (IsAIUEO(next) || !IsAIUEO(next2))
            return letter;
        return letter switch { "a" => "ei", "i" => "ai", "u" => "u", "e" => "i", "o" => "ou", _ => null };
    }

    private AudioClip? European(string letter) =>
        IsEuA(letter) ? Japanese("a")
        : IsEuI(letter) ? Japanese("i")
        : IsEuU(letter) || IsEuOE(letter) ? Japanese("u")
        : IsEuE(letter) ? Japanese("e")
        : IsEuO(letter) ? Japanese("o")
        : IsEuAE(letter) || letter == "1" ? English("ai")
        : IsEuOU(letter) ? English("ou")
        : IsEuUU(letter) ? English("u")
        : null;

    private AudioClip? Japanese(string row) => GetClipByCharactorForSimpleChar(row, LanguageType.JAPANESE);

    private AudioClip? English(string row) => GetClipByCharactorForSimpleChar(row, LanguageType.ENGLISH);
}
