namespace Dovelane.Engine;

/// <summary>
/// A full-screen dimming layer behind a pop-up: it covers the whole canvas whatever its parent,
/// catches every press that reaches it and reports taps through <see cref="Clicked"/>.
/// </summary>
public sealed class UIBackdrop : UIGraphic, IPointerClickHandler
{
    public UIBackdrop() => Color = new Color(0f, 0f, 0f, 0.6f);

    public event Action? Clicked;

    public void OnPointerClick(PointerEvent pointer) => Clicked?.Invoke();

    protected internal override void Awake()
    {
        base.Awake();
        UIRect.Reference = UILayoutReference.Screen;
        UIRect.Stretch();
    }

    protected internal override void Emit(DrawList list, in UIPose pose)
    {
        if (Color.A * pose.Alpha > 0f)
        {
            list.Add(pose.Quad(pose.Rect.Size, Color));
        }
    }
}
