namespace Quillpine.ImplementsScript.UI;

/// <summary>One entry of the gallery's list.</summary>
public sealed record GalleryThumbnailCellData(GalleryObject galleryData, IGallerySelectHandler selectHandler);
