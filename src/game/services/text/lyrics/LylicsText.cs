namespace Quillpine.BaseScripts.Language;

/// <summary>The ending song's subtitles: a timeline's signals show them line by line on two labels that take turns.</summary>
public sealed class LylicsText : Component
{
    public Label labelA = null!;
    public Label labelB = null!;
    public TimelinePlayer director = null!;
    public float fadeTime = 0.25f;

    private static readonly string[] Lyrics =
    [
        .. from verse in "ABCDEFGHIJKLMNOPQRSTUVWXYZ"
           from line in Enumerable.Range(0, verse switch { 'I' => 1, 'Z' => 4, _ => 2 })
           select $"ENDING_LYLIC{verse}_{line * 10:0000}",
    ];

    private string[] list = [];
    private int index;

    public void ResetText()
    {
        StopFades();
        labelA.text = labelB.text = "";
        labelA.color = labelB.color = new Color(1, 1, 1, 0);
        index = 0;
        list = Lyrics;
    }

    public void DispA()
    {
        ShowNext(labelA);
        Fade(labelB, 0);
    }

    /// <summary>Unlike A, B comes up while the other line is still there.</summary>
    public void DispB()
    {
        ShowNext(labelB);
        Fade(labelA, 0).SetDelay(fadeTime);
    }

    public void Clear()
    {
        StopFades();
        Fade(labelA, 0);
        Fade(labelB, 0);
    }

    public void SetIndex(int i) => index = i;

    /// <summary>The song counts as Japanese, so that language goes without subtitles.</summary>
    public void PlayLylics()
    {
        if (LanguageDictionary.Instance.currentLanguage.lang != LanguageDictionary.LanguageType.JAPANESE)
            director.Play();
    }

    private void ShowNext(Label label)
    {
        label.text = LanguageDictionary.Instance.GetText(list[index++]);
        StopFades();
        Fade(label, 1);
    }

    private Tween Fade(Label label, float alpha) => label.TweenAlpha(alpha, fadeTime).SetEase(Ease.OutSine);

    private void StopFades()
    {
        Tweens.Kill(labelA);
        Tweens.Kill(labelB);
    }
}
