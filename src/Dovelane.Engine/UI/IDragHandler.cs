namespace Dovelane.Engine;

/// <summary>Told each frame the pointer moves while dragging this handler.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEvent pointer);
}
