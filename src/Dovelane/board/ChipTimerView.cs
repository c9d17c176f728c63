using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// The timer badge of a waiting producer or chest: a small clock whose pie of twelve wedges is swept away,
/// clockwise from the top, as the wait runs out.
/// </summary>
public sealed class ChipTimerView : Component
{
    public const int WedgeCount = 12;

    private readonly SpriteRenderer?[] _wedges = new SpriteRenderer?[WedgeCount];
    private float _fill = -1f;

    /// <summary>The share of the wait still to run, 0 to 1, as last drawn.</summary>
    public float Fill => Math.Max(0f, _fill);

    /// <summary>How many wedges the pie shows now.</summary>
    public int ShownWedges { get; private set; }

    /// <summary>The wedge renderers, first at the top; the template fills them.</summary>
    public void SetWedge(int index, SpriteRenderer wedge) => _wedges[index] = wedge;

    /// <summary>Draws <paramref name="fill"/> (0 to 1) of the pie; the last wedge fades with the part of it that is left.</summary>
    public void SetFill(float fill)
    {
        fill = Math.Clamp(float.IsNaN(fill) ? 0f : fill, 0f, 1f);

        // PERF: producers call this every tick; an unchanged fill touches nothing.
        if (fill == _fill)
        {
            return;
        }

        _fill = fill;
        var wedges = fill * WedgeCount;
        var full = (int)wedges;
        var part = wedges - full;
        ShownWedges = part > 0f ? full + 1 : full;
        for (var i = 0; i < WedgeCount; i++)
        {
            if (_wedges[i] is not { } wedge)
            {
                continue;
            }

            // NOTE: counted from the last wedge, so the pie empties clockwise from the top, as if a clock hand swept it away.
            var index = WedgeCount - 1 - i;
            var alpha = index < full ? 1f : index == full ? part : 0f;
            wedge.Color = wedge.Color.WithAlpha(alpha);
        }
    }
}
