namespace Dovelane.Engine;

/// <summary>Told when the pointer comes up after a drag of this handler.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEvent pointer);
}
