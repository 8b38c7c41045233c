namespace Quillpine.Tests;

/// <summary>The lesson chains, completed by bare requests so that no menu need be open.</summary>
public sealed class LessonTests : SmallStage
{
    private static InputReceptor Receptor => InputReceptor.Instance;

    /// <summary>A step is its topic, then what completes it: a request, a button's name, or a value that the game names.</summary>
    [Theory]
    [InlineData("SchoolRoad", "SetRemainTutorial", "LOG1 Eye", "LOG2 Log", "REMAIN_LOG TOP")]
    [InlineData("MyRoom", "SetGalleryTutorial", "GALLERY1 Eye", "GALLERY2 Gallery", "GALLERY3 OK")]
    [InlineData("Apartment", "SetTutorial", "ITEM1 Item", "ITEM2 SelectItem", "ITEM3 OK", "ITEM4 USE")]
    [InlineData("Lobby", "SetLogTutorial", "LOG1 Eye", "LOG2 Log")]
    [InlineData("Lobby", "SetHideObjectTutorial", "HIDEANDSEEK FindObject")]
    [InlineData("Lobby", "SetBlueBookTutorial", "ITEM4 USE")]
    [InlineData("Locker", "SetMemoryTutorial", "MEMORY1 Eye", "MEMORY2 Memory")]
    [InlineData("Alley", "SetWhistleTutorial", "WHISTLE1 USE", "WHISTLE2 USE")]
    [InlineData("Station", "SetBottleTutorial", "BOTTLE1 USE")]
    public void EachStepShowsItsTextsAndWaitsForItsOwnRequest(string stage, string method, params string[] steps)
    {
        Enter(Flat + $"- {{name: Hooks, components: [{stage}ExternalMethods]}}");
        var hooks = Part<NCMonoBehaviour>("Hooks");
        hooks.GetType().GetMethod(method)!.Invoke(hooks, null);

        foreach (var step in steps.Select(step => step.Split(' ')))
        {
            Send("Other");
            Player.Wait(1.5f);
            Assert.True(Player.Sees($"UI_TUTORIAL_{step[0]}_0000") && Player.Sees($"UI_TUTORIAL_{step[0]}_0010"), step[0]);
            Send(step[1]);
        }
        Assert.Null(Receptor.CurrentCommand);
    }

    /// <summary>Sends under a pattern that admits the request but belongs to no open screen.</summary>
    private static void Send(string what)
    {
        Receptor.ChangeLockPattern(what == "USE" ? RequestLockPatternID.DOG : RequestLockPatternID.GALLERY);
        if (what is "SelectItem" or "FindObject")
            Receptor.SpecifyCommand(what);
        else if (Enum.TryParse<InputRequestID>(what, out var request))
            Receptor.Request(request);
        else
            Receptor.RequestWithString(InputRequestID.BUTTON, what);
    }
}
