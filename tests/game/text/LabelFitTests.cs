/*
 * Loads each scene file in turn and checks, for every language, that texts with a fixed ID stay
 * within their labels, gathering all overflows into one message.
 */
namespace Quillpine.Tests;

public sealed class LabelFitTests : WorldTest
{
    public static TheoryData<string> SceneNames =>
        [.. Directory.EnumerateFiles(Path.Combine(Repository.Content, "scenes"), "*.yaml")
            .Select(file => Path.GetFileNameWithoutExtension(file))];

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void Every_fixed_text_fits_its_box_in_every_language(string scene)
    {
        Scenes.Load(Game.LaunchScene);
        Tick();
        // The launch scene is already loaded; any other is loaded after it.
        if (!Game.LaunchScene.EndsWith(scene))
        {
            Scenes.Load(scene);
            Tick();
        }

        // A row makes room for its texts.
        var fixedTexts = Scenes.FindComponents<LanguageText>(includeInactive: true)
            .Where(each => each.textid != "" && each.Transform.Parent?.SceneObject.GetComponent<RowLayout>() is not { maxTextWidth: > 0 })
            .ToList();
        // Called by hand because the list includes inactive objects too.
        fixedTexts.ForEach(each => each.FCStart());

        List<string> overflowing = [];
        foreach (var language in LanguageDictionary.Instance.fontInfos)
        {
            // Switching the language must come before measuring, as it changes the words and font
            // that Overflows judges.
            LanguageDictionary.Instance.ChangeLanguage(language, true);
            overflowing.AddRange(fixedTexts.Where(each => each.GetComponent<Label>()!.Overflows)
                .Select(each => $"{each.SceneObject} in {language.name}"));
        }
        Assert.True(overflowing.Count == 0, string.Join('\n', overflowing));
    }
}
