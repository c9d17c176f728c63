using Dovelane.Engine;

namespace Dovelane;

/// <summary>Turns the pointer into board actions: press selects, drag moves, release drops, a second tap uses.</summary>
public sealed class ControlAssistant : Component
{
    public static ControlAssistant? main { get; private set; }

    public bool bMouseDown;
    public bool bMouseMove;
    public Slot? currentSlot;
    public Slot? targetSlot;

    public bool IsMoving() => bMouseMove;

    public Slot? GetCurrentSlot() => currentSlot;

    /// <summary>The slot the selection frame marks, or null; none until the selection frame is built.</summary>
    public Slot? GetSelectedSlot() => null;

    /// <summary>Forgets the pressed chip and the selection; called whenever a chip leaves the board by another route.</summary>
    public void InitCursor()
    {
        currentSlot = null;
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
