namespace Quillpine.Tests;

// What lies over what on the interface. The canvas's y is up.
public sealed partial class Player
{
    /// <summary>The ticket of the ordinary notice, where it is now.</summary>
    public static Rect NoticeTicket => OnCanvas(NotificationPost.Instance.notifyText.Transform.Parent!.SceneObject.GetComponent<RectTransform>()!);

    public static Rect OnCanvas(RectTransform part)
    {
        var (one, other) = (part.ToCanvas(part.Rect.Min), part.ToCanvas(part.Rect.Max));
        return Rect.FromCorners(Vector2.Min(one, other), Vector2.Max(one, other));
    }

    /// <summary>Where Hal's body is seen on the interface's canvas.</summary>
    public Rect HalOnScreen
    {
        get
        {
            var picture = ResizeMan.Instance.screenImage;
            var (corner, farCorner) = (picture.ViewportToWorld(Vector2.Zero), picture.ViewportToWorld(Vector2.One));
            Vector2 ToCanvas(Vector2 world) => (world - corner) / (farCorner - corner) * Canvas.Size;
            var feet = new Vector2(Place.X, Place.Y);
            return Rect.FromCorners(ToCanvas(feet - new Vector2(HalHalfWidth, 0)), ToCanvas(feet + new Vector2(HalHalfWidth, HalHeight)));
        }
    }

    private const float HalHalfWidth = 5;
    private const float HalHeight = 46;

    /// <summary>Posts a notice of two lines in any language, and lets it come to rest.</summary>
    public void PostANotice()
    {
        NotificationPost.Instance.Clear();
        NotificationPost.Instance.Post(new(NotificationPost.NoticeType.SYSTEM, "save", LanguageDictionary.Instance.GetText("UI_SAVE_FAILED_0000")));
        Wait(1);
    }

    /// <summary>The texts, and the rows that can be chosen, under that object which are seen on screen and lie under the area.</summary>
    public static List<string> CoveredBy(Rect area, string panel)
    {
        var root = Scenes.Find(panel)!;
        var texts = root.GetComponentsInChildren<Label>().Where(label => label.text != "" && label.Alpha > 0)
            .Select(label => (Name: label.text, Seen: Seen(label, InkOf(label))));
        var rows = root.GetComponentsInChildren<SelectableUIScript>().Select(row => (Name: row.SceneObject.Name, Seen: Seen(row, OnCanvas(row.rect))));
        var cells = root.GetComponentsInChildren<LoadScrollCell>().Select(cell => (Name: cell.SceneObject.Name, Seen: Seen(cell, OnCanvas(RectTransform.Of(cell)))));
        return [.. texts.Concat(rows).Concat(cells).Where(each => each.Seen is { } seen && seen.Overlaps(area)).Select(each => each.Name)];
    }

    /// <summary>Whether a text fits its box, and its letters keep so far inside the frame on every side.</summary>
    public static bool SitsWithin(Label text, RectTransform frame, Vector2 margin)
    {
        var (ink, inside) = (InkOf(text), OnCanvas(frame));
        var gap = Vector2.Min(ink.Min - inside.Min, inside.Max - ink.Max);
        return !text.Overflows && gap.X >= margin.X && gap.Y >= margin.Y;
    }

    /// <summary>The part of that area which is on screen: within every mask above it, and under no faded group.</summary>
    private static Rect? Seen(Component part, Rect area)
    {
        var seen = Cut(area, new Rect(0, 0, Canvas.Size.X, Canvas.Size.Y));
        for (var node = part.Transform; node is not null && seen is { } left; node = node.Parent)
        {
            if (node.SceneObject.GetComponent<CanvasGroup>() is { alpha: <= 0 } || !node.SceneObject.ActiveSelf)
                return null;
            if (node.SceneObject.GetComponent<Mask>() is not null)
                seen = Cut(left, OnCanvas(node.SceneObject.GetComponent<RectTransform>()!));
        }
        return seen;
    }

    private static Rect? Cut(Rect one, Rect other)
    {
        var (min, max) = (Vector2.Max(one.Min, other.Min), Vector2.Min(one.Max, other.Max));
        return min.X < max.X && min.Y < max.Y ? Rect.FromCorners(min, max) : null;
    }

    /// <summary>Where a label's letters are, within its box.</summary>
    private static Rect InkOf(Label label)
    {
        var box = OnCanvas(label.RectTransform);
        var size = Vector2.Min(new(label.PreferredWidth, label.PreferredHeight), box.Size);
        var across = label.align switch
        {
            Anchor.Left or Anchor.TopLeft or Anchor.BottomLeft => 0,
            Anchor.Right or Anchor.TopRight or Anchor.BottomRight => 1,
            _ => 0.5f,
        };
        var up = label.align switch
        {
            Anchor.Top or Anchor.TopLeft or Anchor.TopRight or Anchor.TopFill => 1,
            Anchor.Bottom or Anchor.BottomLeft or Anchor.BottomRight or Anchor.BottomFill => 0,
            _ => 0.5f,
        };
        var corner = box.Min + ((box.Size - size) * new Vector2(across, up));
        return new Rect(corner.X, corner.Y, size.X, size.Y);
    }
}
