/*
 * Checks which vowel clip each character of a text is sung with, in several languages, and which
 * questions end on a raised voice.
 */
namespace Quillpine.Tests;

public sealed class BabbleTests : InterfaceTest
{
    private VoiceDictionary Voice => World.Content.LoadAsset<VoiceDictionary>("voices/hal");

    [Theory]
    [InlineData("ENGLISH", "I ate, a bat", "ai - ei - e - - a - - a -")]
    [InlineData("ENGLISH", "Note, see", "- ou - e - - - e e")]
    [InlineData("FRENCH", "Été, cœur", "e - e - - - u u -")]
    [InlineData("GERMAN", "Tür 1 Öl ä", "- u - - ai - ou - - ai")]
    [InlineData("JAPANESE", "さクラ駅、ね。", "a u a ou - e -")]
    [InlineData("KOREAN", "가각 간!", "u e - i -")]
    public void Each_language_sings_its_own_vowels(string language, string text, string expected)
    {
        Texts.ChangeLanguage(Texts.fontInfos.Find(info => info.lang.ToString() == language), false);
        string At(int i) => i >= 0 && i < text.Length ? text[i..(i + 1)] : "";

        // The choice depends on two characters ahead and one behind: "a" before "te" in "ate"
        // gives ei, but before a final "t" in "bat" it gives a. A character without a clip shows
        // as "-".
        var sung = text.Select((_, i) => Voice.GetClipByCharactor(At(i), At(i + 1), At(i + 2), At(i - 1))?.Name["hal_".Length..] ?? "-");

        Assert.Equal(expected, string.Join(' ', sung));
    }

    /// <summary>
    /// The argument is the text from the current character on. "ours? Yes" starts on a vowel of the
    /// word before the question mark; "yours?" starts on a consonant, and "is it?" a word too
    /// early.
    /// </summary>
    [Theory]
    [InlineData("ours? Yes", true)]
    [InlineData("É？", true)]
    [InlineData("yours?", false)]
    [InlineData("is it?", false)]
    public void A_question_rises_from_a_vowel_of_its_last_word(string rest, bool rises) => Assert.Equal(rises, Voice.IsHalfUp(rest));
}
