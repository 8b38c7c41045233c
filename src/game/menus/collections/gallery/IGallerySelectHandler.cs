namespace Quillpine.ImplementsScript.UI;

/// <summary>Hears which gallery entry has come to lie in the middle of the list.</summary>
public interface IGallerySelectHandler
{
    void OnSelectGallery(GalleryObject? galleryObject);
}
