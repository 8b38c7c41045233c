namespace Quillpine.BaseScripts.UIScripts;

/// <summary>Blends the clips of a <see cref="TextAlphaTrack"/>. Whatever weight they leave goes to the label's own opacity.</summary>
internal sealed class TextAlphaMixerBehaviour
{
    private const float Tolerance = 1e-5f;

    private Label? m_TrackBinding;
    private float m_DefaultAlpha, m_AssignedAlpha;

    public void ProcessFrame(Label? binding, List<TextAlphaClip> clips, ReadOnlySpan<float> weights)
    {
        m_TrackBinding = binding;
        if (!m_TrackBinding.Exists())
            return;

        // Someone else has changed the label since the last frame.
        if (Math.Abs(m_TrackBinding.Alpha - m_AssignedAlpha) > Tolerance)
            m_DefaultAlpha = m_TrackBinding.Alpha;

        var alpha = m_DefaultAlpha;
        for (var i = 0; i < clips.Count; i++)
            alpha += weights[i] * (clips[i].template.alpha - m_DefaultAlpha);
        m_TrackBinding.Alpha = m_AssignedAlpha = alpha;
    }
}
