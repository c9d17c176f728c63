using Dovelane.Engine;

namespace Dovelane;

/// <summary>Sizes and places the board camera so the board fills its rectangle of the screen layout.</summary>
public sealed class GameAreaCamera : Component
{
    public static GameAreaCamera? main { get; private set; }

    /// <summary>The layout rectangles the main and the event board must fill; set by the board screen.</summary>
    public UIRect? InGameTargetBoard;
    public UIRect? EventAppleTargetBoard;

    public int base_field_width = 7;
    public int base_field_height = 9;

    public void Initialize(int width, int height)
    {
        base_field_width = width;
        base_field_height = height;
    }

    protected override void Awake() => main = this;

    protected override void OnDestroy()
    {
        if (main == this)
        {
            main = null;
        }
    }
}
