using SkiaSharp;

namespace Quillpine.Engine.Graphics;

/// <summary>Packs small sprite sheets into shared pages as they are first drawn, so that one call draws many different sprites.</summary>
internal sealed class SpriteAtlas(Func<int, int, SKSurface> createSurface)
{
    private const int PageSize = 1024;
    private const int WidestSheet = 512;
    private const int TallestSheet = 128;
    private const int Gap = 1;

    private readonly Dictionary<SpriteSheet, (Page Page, SKPoint Corner)> places = [];
    private readonly List<Page> pages = [];

    /// <summary>Finds the sprite's page and its rectangle there. Large and short-lived sprites are not packed.</summary>
    public bool TryLocate(Sprite sprite, out Page page, out SKRect source)
    {
        source = sprite.Source;
        if (!places.TryGetValue(sprite.Sheet, out var place))
        {
            if (!sprite.IsLasting || sprite.Sheet.Width > WidestSheet || sprite.Sheet.Height > TallestSheet)
            {
                page = null!;
                return false;
            }

            places[sprite.Sheet] = place = Pack(sprite.Sheet);
        }

        page = place.Page;
        source.Offset(place.Corner);
        return true;
    }

    public void Clear()
    {
        pages.ForEach(page => page.Dispose());
        pages.Clear();
        places.Clear();
    }

    private (Page, SKPoint) Pack(SpriteSheet sheet)
    {
        using var picture = sheet.Open();
        while (true)
        {
            if (pages.Count > 0 && pages[^1].TryAdd(picture, out var corner))
                return (pages[^1], corner);
            pages.Add(new Page(createSurface(PageSize, PageSize)));
        }
    }

    /// <summary>One picture of the atlas, filled in rows from the top.</summary>
    public sealed class Page : IDisposable
    {
        private readonly SKSurface surface;
        private SKImage? image;
        private int x = Gap;
        private int y = Gap;
        private int rowHeight;

        public Page(SKSurface surface)
        {
            this.surface = surface;
            surface.Canvas.Clear();
        }

        public SKImage Image => image ??= surface.Snapshot();

        public bool TryAdd(SKImage sheet, out SKPoint corner)
        {
            if (x + sheet.Width + Gap > PageSize)
                (x, y, rowHeight) = (Gap, y + rowHeight + Gap, 0);
            corner = new SKPoint(x, y);
            if (y + sheet.Height + Gap > PageSize)
                return false;

            // Letting go of the snapshot first saves Skia a copy of the whole page.
            image?.Dispose();
            image = null;
            surface.Canvas.DrawImage(sheet, corner, Painter.Sharp);
            x += sheet.Width + Gap;
            rowHeight = Math.Max(rowHeight, sheet.Height);
            return true;
        }

        public void Dispose()
        {
            image?.Dispose();
            surface.Dispose();
        }
    }
}
