using Dovelane.Engine;
using Tovik.Utils;

namespace Dovelane;

/// <summary>One cell of the board: its coordinate, its neighbours, its order marks and the chip on it.</summary>
public sealed class Slot : Component
{
    public enum CheckType
    {
        None = 0,
        Check = 1,
        AllCheck = 2,
    }

    /// <summary>The slots of the current board, in the order of the board's records.</summary>
    public static OrderedDictionary<int2, Slot> all => WorldLocal.Of<BoardWorldState>().Slots;

    /// <summary>The parent object "Slots" of every slot object.</summary>
    public static SceneObject? folder
    {
        get => WorldLocal.Of<BoardWorldState>().SlotFolder;
        set => WorldLocal.Of<BoardWorldState>().SlotFolder = value;
    }

    public int2 coord = new();
    public SceneObject? missionCheck;
    public SceneObject? missionAllCheck;
    public readonly Dictionary<int, Slot?> nearSlot = [];

    private Chip? _chip;

    public int x => coord.x;

    public int y => coord.y;

    /// <summary>The chip on this slot. Setting one takes it from its old slot and makes it a child of this slot.</summary>
    public Chip? chip
    {
        get => _chip;
        set
        {
            if (_chip is not null && _chip != value)
            {
                _chip.slot = null;
            }

            _chip = value;
            if (value is null)
            {
                return;
            }

            value.SceneObject.SetParent(SceneObject, worldPositionStays: true);
            if (value.slot is not null && value.slot != this && value.slot._chip == value)
            {
                value.slot._chip = null;
            }

            value.slot = this;
        }
    }

    public Slot? this[int index] => nearSlot.GetValueOrDefault(index);

    public Slot? this[Side side] => nearSlot.GetValueOrDefault((int)side);

    /// <summary>Adds the scene's slots not yet known, then links every slot to its eight neighbours.</summary>
    public static void Initialize(World world)
    {
        foreach (var slot in world.Roots.SelectMany(root => root.GetComponentsInChildren<Slot>(includeInactive: true)))
        {
            all.TryAdd(slot.coord, slot);
        }

        foreach (var slot in all.Values)
        {
            slot.nearSlot.Clear();
            foreach (var side in Utils.allSides)
            {
                slot.nearSlot[(int)side] = all.GetValueOrDefault(slot.coord + side);
            }

            slot.nearSlot[(int)Side.Null] = null;
        }
    }

    public static Slot? GetSlot(int2 position) => all.GetValueOrDefault(position);

    public static Slot? GetSlot(int x, int y) => GetSlot(new int2(x, y));

    /// <summary>Shows the mark of one order chip or of a fully matched order, or neither.</summary>
    public void SetMissionBackground(CheckType checkType)
    {
        missionCheck?.SetActive(checkType == CheckType.Check);
        missionAllCheck?.SetActive(checkType == CheckType.AllCheck);
    }

    protected override void OnDestroy()
    {
        if (all.TryGetValue(coord, out var known) && known == this)
        {
            all.Remove(coord);
        }
    }
}
