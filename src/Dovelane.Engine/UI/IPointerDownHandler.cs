namespace Dovelane.Engine;

/// <summary>Told when the pointer goes down on the object or a child without a nearer handler.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}
