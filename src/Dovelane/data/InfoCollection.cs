/*
 * Holds one collection row as plain fields; Read asks the reader for each column by the field's
 * own name, so renaming a field changes the column looked up.
 */
namespace Dovelane;

/// <summary>One collection ("Info_Collection.json"), keyed by <see cref="Key"/>.</summary>
public sealed class InfoCollection
{
    public string Key = "";
    public string Category = "";
    public int CollectionJewel;
    public string CategoryImgKey = "";

    internal static InfoCollection Read(RecordReader r) => new()
    {
        Key = r.Key,
        Category = r.Text(nameof(Category)),
        CollectionJewel = r.Int(nameof(CollectionJewel)),
        CategoryImgKey = r.Text(nameof(CategoryImgKey)),
    };
}
