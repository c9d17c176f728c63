/*
 * Holds one level row as plain fields, which Read fills by using the field names as column names.
 */
namespace Dovelane;

/// <summary>One player level ("Info_Level.json", keyed "Level_{level}").</summary>
public sealed class LevelInfo
{
    public int Level;
    public int Exp;
    public List<string> Reward = [];

    internal static LevelInfo Read(RecordReader r) => new()
    {
        Level = r.Int(nameof(Level)),
        Exp = r.Int(nameof(Exp)),
        Reward = r.TextList(nameof(Reward)),
    };
}
