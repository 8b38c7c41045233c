namespace Quillpine.ImplementsScript.UI;

/// <summary>The rows of the gallery's list.</summary>
public sealed class GalleryThumbnailScrollView : Drumlist<GalleryThumbnailCellData>
{
    public void SetGalleryData(List<GalleryThumbnailCellData> cells) => SetData(cells);
}
