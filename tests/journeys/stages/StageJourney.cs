namespace Quillpine.Tests;

/// <summary>Base of the journeys through one stage, whose screenshots go to a folder of their own.</summary>
public abstract class StageJourney(string folder) : Journey
{
    /// <summary>Lets the last save be written, quits, continues, and lets the stage settle.</summary>
    protected void Continue()
    {
        Player.Wait(0.5f);
        Player.Continue();
        Player.ReadOn();
        Player.Wait(1);
    }

    protected void ContinueAndAsk(string hint)
    {
        Continue();
        AssertHint(hint);
    }

    /// <summary>Asks 195, whose answer must begin with that text.</summary>
    protected void AssertHint(string textID)
    {
        Player.Use();
        Player.ReadUntil(() => Player.Sees(textID));
        Player.ReadOn();
    }

    protected void ReadTo(string textID, string shot)
    {
        Player.ReadUntil(() => Player.Sees(textID));
        Shot(shot);
    }

    protected void Shot(string name)
    {
        Player.Wait(0.7f);
        Player.Shot($"{folder}/{name}");
    }
}
