using System.Diagnostics.CodeAnalysis;

namespace Quillpine.Tests;

// What the player sees, and what is reported when they are stuck.
public sealed partial class Player
{
    /// <summary>The texts on screen, back to front. Those that are faded out, or have slid off it, are left out.</summary>
    public List<string> Texts => Scenes.FindComponents<Label>()
        .FindAll(label => label.text != "" && label.Alpha > 0 && IsShown(label))
        .ConvertAll(label => label.text);

    public IEnumerable<RegisteredUIID> Panels => Enum.GetValues<RegisteredUIID>().Where(IsOpen);

    public bool IsOpen(RegisteredUIID panel) => DCMonoBehaviourController.Instance.IsActive(panel);

    /// <summary>Is that row of the text tables on screen, alone or within a longer text?</summary>
    public bool Sees(string textID) => Texts.Exists(text => text.Contains(LanguageDictionary.Instance.GetText(textID)));

    /// <summary>Draws a frame.</summary>
    public PixelImage Look() => World.System<RenderSystem>().Screenshot((int)Window.Current.Size.X, (int)Window.Current.Size.Y);

    /// <summary>Saves what is on screen as <c>artifacts/shots/NAME.png</c>, and returns it.</summary>
    public PixelImage Shot(string name)
    {
        var picture = Look();
        Directory.CreateDirectory(Path.GetDirectoryName(ShotPath(name))!);
        picture.SavePng(ShotPath(name));
        return picture;
    }

    /// <summary>Fails now, while the cause is still on screen, rather than at the end of the journey.</summary>
    public void FailOnErrors()
    {
        if (Errors.Count > 0)
            Fail("An error was logged.");
    }

    /// <summary>Fails the journey with a screenshot and an account of what the game was doing.</summary>
    [DoesNotReturn]
    public void Fail(string problem)
    {
        var name = $"failed/{TestContext.Current.TestMethod?.MethodName}";
        Shot(name);
        var step = InputReceptor.Instance.CurrentCommand;
        Assert.Fail($"""
            {problem}
              scene:   {Scene}, {Time.RealNow:F1} s after the launch{(FCMonoBehaviourController.Instance.isPause ? ", paused" : "")}
              input:   {Pattern}{(step is null ? "" : $", in the lesson {step.descriptonID1} that waits for {step.key} {step.value.Text}")}
              panels:  {string.Join(", ", Panels)}
              events:  {string.Join(", ", Scenes.FindComponents<AbstractSequense>(includeInactive: true).Where(each => each.alive))}
              texts:   {string.Join(" | ", Texts)}
              errors:  {string.Join("\n", Errors.Distinct().Take(3))}
              picture: {ShotPath(name)}
            """);
    }

    private static string ShotPath(string name) => Path.Combine(Repository.Artifacts, "shots", name + ".png");

    private static bool IsShown(Component part)
    {
        for (var node = part.Transform; node is not null; node = node.Parent)
        {
            if (node.SceneObject.GetComponent<CanvasGroup>() is { alpha: <= 0 })
                return false;
        }
        return part.IsActiveAndEnabled && new Rect(0, 0, Canvas.Size.X, Canvas.Size.Y).Contains(CentreOf(part));
    }

    private static Vector2 CentreOf(Component part)
    {
        var rect = RectTransform.Of(part);
        return rect.ToCanvas(rect.Rect.Center);
    }
}
