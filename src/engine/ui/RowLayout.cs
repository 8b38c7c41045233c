using Quillpine.Engine.Text;

namespace Quillpine.Engine.UI;

/// <summary>Lines the object's active children up from left to right and sizes the object around them. Empty ones take no room.</summary>
public sealed class RowLayout : Component
{
    public float spacing = 2;

    /// <summary>The room around the children on each side.</summary>
    public Vector2 padding;

    /// <summary>Above 0, labels among the children are sized to their texts, which wrap at this width.</summary>
    public float maxTextWidth;

    private readonly Dictionary<Label, (string Text, TextStyle Style, Vector2 Size, float MaxWidth)> fitted = [];

    protected override void LateUpdate()
    {
        var x = padding.X;
        float height = 0;
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            var child = Transform.Children[i].SceneObject;
            if (!child.ActiveSelf || child.GetComponent<RectTransform>() is not { } rect)
                continue;

            Fit(child.GetComponent<Label>());
            rect.anchor = Anchor.Left;
            rect.AnchoredPosition = rect.AnchoredPosition with { X = x + rect.size.X * rect.Pivot.X };
            x += rect.size.X > 0 ? rect.size.X + spacing : 0;
            height = MathF.Max(height, rect.size.Y);
        }

        RectTransform.Of(this).size = x > padding.X ? new Vector2(x - spacing + padding.X, height + 2 * padding.Y) : Vector2.Zero;
    }

    private void Fit(Label? label)
    {
        if (maxTextWidth <= 0 || label is null || fitted.GetValueOrDefault(label) == StateOf(label))
            return;
        label.FitToText(maxTextWidth);
        fitted[label] = StateOf(label);
    }

    private (string, TextStyle, Vector2, float) StateOf(Label label) => (label.text, label.Style, label.RectTransform.size, maxTextWidth);
}
