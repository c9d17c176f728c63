namespace Dovelane.Engine;

/// <summary>Told when a press on this drag handler has moved beyond the drag threshold.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEvent pointer);
}
