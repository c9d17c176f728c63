using Tovik.Utils;

namespace Dovelane;

/// <summary>The board in play: its size and the settings of every slot, in the order of their source records.</summary>
public sealed class Field
{
    public readonly int width;
    public readonly int height;
    public readonly OrderedDictionary<int2, SlotSettings> slots = [];

    /// <summary>A field from a template: the saved layout when there is one, else the template's own; a repeated position keeps its first record.</summary>
    public Field(LevelProfile profile)
    {
        width = profile.width;
        height = profile.height;
        var source = profile.customSlots.Count > 0 ? profile.customSlots : profile.slots;
        foreach (var record in source)
        {
            slots.TryAdd(record.position, record.GetClone());
        }
    }
}
