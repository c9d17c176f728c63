namespace Dovelane.Engine;

/// <summary>Told when the pointer that went down on this handler comes up, wherever it is then.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}
