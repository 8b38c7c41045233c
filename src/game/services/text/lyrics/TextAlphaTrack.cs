/*
 * Passes the label, the clips and their weights to one mixer that keeps state between frames.
 */
namespace Quillpine.BaseScripts.UIScripts;

/// <summary>A timeline track that fades a label.</summary>
public sealed class TextAlphaTrack : TimelineTrack<TextAlphaClip>
{
    public Label? binding;

    private readonly TextAlphaMixerBehaviour mixer = new();

    protected override void Mix(ReadOnlySpan<float> weights) => mixer.ProcessFrame(binding, clips, weights);
}

public sealed class TextAlphaClip : TimelineClip
{
    public TextAlphaBehaviour template = new();
}

public sealed class TextAlphaBehaviour
{
    /// <summary>
    /// Weight 0.5 on alpha 1 over an own opacity of 0.2 gives 0.6.
    /// </summary>
    public float alpha;
}
