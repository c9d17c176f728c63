namespace Dovelane.Engine;

/// <summary>Told when the pointer went down and up on this handler without dragging.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}
