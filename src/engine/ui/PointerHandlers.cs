namespace Quillpine.Engine.UI;

/// <summary>
/// A component that takes pointer events. An event goes to the object that was hit, or to its nearest parent that takes it.
/// </summary>
public interface IPointerHandler;

/// <summary>The handlers that share a press: the nearest object with any of them gets it whole.</summary>
public interface IPressHandler : IPointerHandler;

public interface IPointerDownHandler : IPressHandler
{
    void OnPointerDown(PointerEventData eventData);
}

/// <summary>Hears the release of a press that began on its object, wherever the pointer is by then.</summary>
public interface IPointerUpHandler : IPressHandler
{
    void OnPointerUp(PointerEventData eventData);
}

/// <summary>Hears a press and its release on the same object.</summary>
public interface IPointerClickHandler : IPressHandler
{
    void OnPointerClick(PointerEventData eventData);
}

/// <summary>Hears that a press has become the drag of a list around its object, so that no release will follow.</summary>
public interface IPointerCancelHandler : IPressHandler
{
    void OnPointerCancel(PointerEventData eventData);
}

public interface IBeginDragHandler : IPointerHandler
{
    void OnBeginDrag(PointerEventData eventData);
}

public interface IDragHandler : IPointerHandler
{
    void OnDrag(PointerEventData eventData);
}

public interface IEndDragHandler : IPointerHandler
{
    void OnEndDrag(PointerEventData eventData);
}
