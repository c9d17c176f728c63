namespace Dovelane;

// The bag arrives later: until then no chip can be put in it, so a chip dropped on the bag goes back to its slot.
public sealed partial class SessionAssistant
{
    public bool MoveToInventory(Chip chip) => false;

    public bool CanMoveToInventory(Chip chip) => false;
}
