namespace Dovelane;

/// <summary>What tapping an item gives ("Info_ItemTap.json").</summary>
public sealed class ItemTapInfo
{
    public int Value;

    internal static ItemTapInfo Read(RecordReader r) => new() { Value = r.Int(nameof(Value)) };
}
