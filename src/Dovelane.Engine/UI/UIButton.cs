using System.Numerics;

namespace Dovelane.Engine;

/// <summary>
/// A button: shrinks while pressed, and on a click (down and up on it without a drag) raises
/// <see cref="OnClick"/> and sends a button signal named after its object.
/// </summary>
public sealed class UIButton : UISelectable, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    private Vector3 _restScale;

    /// <summary>Scale factor applied while the pointer holds the button down.</summary>
    public float PressedScale { get; set; } = 0.92f;

    public bool IsPressed { get; private set; }

    public event Action? OnClick;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!IsInteractable || IsPressed)
        {
            return;
        }

        IsPressed = true;
        _restScale = SceneObject.LocalScale;
        SceneObject.LocalScale = new Vector3(_restScale.X * PressedScale, _restScale.Y * PressedScale, _restScale.Z);
    }

    public void OnPointerUp(PointerEvent pointer) => Restore();

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!IsInteractable)
        {
            return;
        }

        OnClick?.Invoke();
        World.Signals.SendButton(SceneObject);
    }

    protected internal override void OnDisable() => Restore();

    private void Restore()
    {
        if (IsPressed)
        {
            IsPressed = false;
            SceneObject.LocalScale = _restScale;
        }
    }
}
