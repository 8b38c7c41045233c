namespace Quillpine.Tests;

/// <summary>Base of the tests that play the shipped game. Each starts with an empty save folder and the game not yet launched.</summary>
public abstract class Journey : IDisposable
{
    protected Player Player { get; } = new();

    public void Dispose()
    {
        Player.Dispose();
        GC.SuppressFinalize(this);
    }
}
