using System.Numerics;
using Dovelane.Engine;
using Tovik.Utils;

namespace Dovelane;

/// <summary>
/// The board's shared state in one world: its slots, its templates, the chips on the move, the tech tree's
/// redraw and the rectangle the board camera frames. Reached through the statics of <see cref="Slot"/>,
/// <see cref="Level"/>, <see cref="Chip"/>, <see cref="TechTree"/> and <see cref="GameAreaCamera"/>.
/// </summary>
public sealed class BoardWorldState
{
    public OrderedDictionary<int2, Slot> Slots { get; } = [];

    public SceneObject? SlotFolder { get; set; }

    public Dictionary<int, LevelProfile> Levels { get; } = [];

    public List<Chip> BusyChips { get; } = [];

    public bool TechTreeBusy { get; set; }

    public Vector2 AreaPosition { get; set; }

    public Vector2 AreaSize { get; set; }

    public Vector2 AreaParentSize { get; set; }
}
