namespace Quillpine.ImplementsScript.UI;

/// <summary>A check for writers: which of the log's opening lines are too long for one page?</summary>
public sealed class TextPage : FCMonoBehaviour
{
    public Label uiText = null!;

    private const int LinesOnAPage = 3;

    /// <summary>Logs the identifiers of those lines, in the current language, and returns them.</summary>
    public List<string> CheckLines()
    {
        Log.Info("checking...");
        var tooLong = LogOperator.OpeningLines(corrected: false).Where(IsTooLong).ToList();
        Log.Info(string.Concat(tooLong.Select(id => id + "\r\n")));
        return tooLong;
    }

    private bool IsTooLong(string textID)
    {
        uiText.text = LanguageDictionary.Instance.GetText(textID);
        return uiText.LineCount > LinesOnAPage;
    }
}
