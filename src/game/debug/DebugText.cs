using System.Diagnostics;

namespace Quillpine.DebugScript;

/// <summary>Shows the frame rate.</summary>
public sealed class DebugText : Component
{
    public Label text = null!;

    // Game time is no use here: by that clock every frame lasts the same.
    private readonly Stopwatch frame = Stopwatch.StartNew();

    protected override void Update()
    {
        text.text = $"[{1 / frame.Elapsed.TotalSeconds:0.0}]";
        frame.Restart();
    }
}
