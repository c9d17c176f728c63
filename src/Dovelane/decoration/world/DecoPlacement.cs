using System.Numerics;

namespace Dovelane;

/// <summary>
/// Where one quest's decoration stands and what it shows: the repaired pieces (what the area becomes),
/// optional details that arrive after them, the rubbish that the repair clears, and the marker's height.
/// </summary>
public sealed record DecoPlacement(int QuestId, Vector2 At, DecoPiece[] Repaired, DecoPiece[] Mess)
{
    /// <summary>Small pieces that pop in after the main ones (flowers, lamps, a flag).</summary>
    public DecoPiece[] Details { get; init; } = [];

    /// <summary>The old, dusty version that stands before the repair; by default a greyed, tilted copy of the repaired pieces.</summary>
    public DecoPiece[]? Old { get; init; }

    /// <summary>How the repaired pieces arrive.</summary>
    public DecoAnim.AnimType Arrive { get; init; } = DecoAnim.AnimType.Move_To_Down;

    /// <summary>Height of the marker above the decoration's centre.</summary>
    public float MarkerHeight { get; init; } = 1.4f;

    /// <summary>Names of repaired pieces (sprite names) that idle with a looping motion once repaired.</summary>
    public string[] Dynamic { get; init; } = [];

    /// <summary>Whether the repaired decoration carries a particle object (water, smoke, sparkle).</summary>
    public bool Particle { get; init; }

    /// <summary>Whether a soft shadow lies on the ground under it; not for things on a wall or on the water.</summary>
    public bool CastsShadow { get; init; } = true;

    public string Key => QuestData.keyPrefix + QuestId.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
