namespace Dovelane.Engine;

/// <summary>Told when the wheel turns over the object or a child without a nearer handler.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEvent pointer);
}
