using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>Fits its rectangle to the screen's safe area, so its content keeps clear of notches and rounded corners.</summary>
public sealed class SafeArea : Component
{
    public Vector2 anchorMin;
    public Vector2 anchorMax = Vector2.One;

    protected override void Awake() => Apply();

    public void Apply()
    {
        var screen = World.Screen;
        var safe = screen.SafeArea;
        anchorMin = new Vector2(safe.X / screen.Width, safe.Y / screen.Height);
        anchorMax = new Vector2((safe.X + safe.Width) / screen.Width, (safe.Y + safe.Height) / screen.Height);
        var rect = UIRect.Of(SceneObject);
        rect.AnchorMin = anchorMin;
        rect.AnchorMax = anchorMax;
        rect.SizeDelta = Vector2.Zero;
        rect.AnchoredPosition = Vector2.Zero;
    }
}
