/*
 * Loads a scene and measures its fixed texts in their labels, once for each language. FaultOf
 * holds the rules for a good fit and describes the first one broken, or gives null; TextBoxTests
 * applies it to texts that code supplies.
 */
namespace Quillpine.Tests;

public sealed class LabelFitTests : WorldTest
{
    /// <summary>A label shrinks its text rather than overflow, but below this share of its size the text looks out of place.</summary>
    private const float LeastShare = 0.75f;

    public static TheoryData<string> SceneNames =>
        [.. Directory.EnumerateFiles(Path.Combine(Repository.Content, "scenes"), "*.yaml")
            .Select(file => Path.GetFileNameWithoutExtension(file))];

    /// <param name="maxLines">By default, as many as the box holds, or one in a row that grows with its text.</param>
    public static string? FaultOf(Label label, int? maxLines = null)
    {
        // Such a row limits the width itself, so the text must be fitted before the label is
        // measured. A limit given by the caller wins over the single line.
        if (label.Transform.Parent?.SceneObject.GetComponent<RowLayout>() is { maxTextWidth: > 0 } row)
        {
            label.FitToText(row.maxTextWidth);
            maxLines ??= 1;
        }

        // The first matching case wins. Without maxLines the comparison with null is false, so the
        // line count is not judged. At a font size of 20, a text set at 15 passes and one at 14 is
        // reported.
        return label switch
        {
            { Overflows: true } => "overflows",
            { Layout.MissingCharacters: not "" and var missing } => $"has no glyph for {missing}",
            _ when label.LineCount > maxLines => $"takes {label.LineCount} lines",
            _ when label.text.Contains("is unknown") => "has no row",
            _ when label.Layout.Style.Size < label.fontSize * LeastShare => $"shrinks from {label.fontSize} to {label.Layout.Style.Size}",
            _ => null,
        };
    }

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void Every_fixed_text_fits_its_box_in_every_language(string scene)
    {
        Scenes.Load(Game.LaunchScene);
        Tick();
        // The launch scene is already loaded at this point, so it isn't loaded a second time when
        // it is the one under test.
        if (!Game.LaunchScene.EndsWith(scene))
        {
            Scenes.Load(scene);
            Tick();
        }

        var fixedTexts = Scenes.FindComponents<LanguageText>(includeInactive: true).FindAll(each => each.textid != "");
        fixedTexts.ForEach(each => each.FCStart());

        List<string> faults = [];
        foreach (var language in LanguageDictionary.Instance.fontInfos)
        {
            // The language must change before the query runs; AddRange runs it at once, while this
            // language is still set.
            LanguageDictionary.Instance.ChangeLanguage(language, true);
            faults.AddRange(
                from each in fixedTexts
                let fault = FaultOf(each.GetComponent<Label>()!)
                where fault is not null
                select $"{each.textid} in {language.name} {fault}");
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
