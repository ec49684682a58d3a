namespace Fernhollow.Engine;

// A component implements these to hear of the pointer. An event goes to the nearest object, from the graphic that was hit
// upwards, which has a handler for it.

/// <summary>The pointer went down on the object.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>The press that began on the object ended, wherever that was, or was taken over by a drag further up.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>The pointer went down and up on the object.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>The pointer came over the object or anything below it.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEvent pointer);
}

/// <summary>The pointer left the object and everything below it.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent pointer);
}

/// <summary>The held pointer moved. The object that has this handler also gets the drag's beginning and end.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEvent pointer);
}

/// <summary>The held pointer passed the drag threshold.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEvent pointer);
}

/// <summary>The pointer was released after a drag.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEvent pointer);
}

/// <summary>The wheel turned over the object.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEvent pointer);
}
