using Dovelane.Engine;
using Tovik.Utils;

namespace Dovelane;

/// <summary>The board in play: its size and the settings of every slot, in the order of their source records.</summary>
public sealed class Field
{
    public readonly int width;
    public readonly int height;
    public readonly OrderedDictionary<int2, SlotSettings> slots = [];

    /// <summary>
    /// A field from a template: the saved layout when there is one, else the template's own. A repeated position
    /// keeps its first record; records outside the board (a save made larger by hand or by damage) are dropped
    /// with one log line, so a board of any saved size is read in one pass; a position no record holds is empty.
    /// </summary>
    public Field(LevelProfile profile)
    {
        width = profile.width;
        height = profile.height;
        var source = profile.customSlots.Count > 0 ? profile.customSlots : profile.slots;
        var dropped = 0;
        foreach (var record in source)
        {
            var (x, y) = (record.position.x, record.position.y);
            if (x < 0 || y < 0 || x >= width || y >= height || !slots.TryAdd(record.position, record.GetClone()))
            {
                dropped++;
            }
        }

        // A saved layout that lost a slot (a broken element left out) gets it back empty, never a hole in the board.
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                slots.TryAdd(new int2(x, y), new SlotSettings(x, y));
            }
        }

        if (dropped > 0)
        {
            Log.Report(nameof(Field), "Field", $"{dropped} of {source.Count} saved slots lie outside the {width}×{height} board or repeat one; dropped");
        }
    }
}
