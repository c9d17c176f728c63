using System.Globalization;

namespace Dovelane;

/// <summary>The item chain viewer's description of a chip key: what the item does and what two of it merge into.</summary>
public static class TechTreeDescription
{
    public const string CHIPNAME_PREFIX = "CHIPNAME_";

    public static string Name(string key) => Text(CHIPNAME_PREFIX + key);

    /// <summary>
    /// The text for a record. A type without a sentence of its own (a hidden box) gets no text, so the
    /// viewer never keeps the previous item's description under a new title.
    /// </summary>
    public static string Of(IItem items, IProducer producers, ItemDataInfo record)
    {
        var type = record.TypeName;
        var level = record.Level;
        var isMax = string.IsNullOrEmpty(record.Merge);
        var next = isMax ? "" : Name(record.Merge);
        var name = Name(record.Name);
        var value = items.GetItemTapInfo(record.ItemTap)?.Value ?? 0;
        return (Chip.Type)items.GetChipType(type, level) switch
        {
            Chip.Type.Item => isMax ? Text("DESCRIPTIONCARD_DESC_MAXLEVEL") : Format("DESCRIPTIONCARD_DESC_MERGE", next),
            Chip.Type.ItemTap when type == ItemTapChip.TimeSkip => isMax
                ? Format("DESCRIPTIONCARD_DESC_HOURGLASSMAX", value)
                : Format("DESCRIPTIONCARD_DESC_HOURGLASS", value, next),
            Chip.Type.ItemTap when isMax => type == ItemTapChip.UnlimitedEnergy
                ? Format("DESCRIPTIONCARD_DESC_ITEMTIME", name, value)
                : Format("DESCRIPTIONCARD_DESC_ITEMMAX", name, value),
            Chip.Type.ItemTap => Format("DESCRIPTIONCARD_DESC_ITEM", name, value, next),
            Chip.Type.DisposableProduct when producers.GetDisposableProduct(record.DisposableProduct) is { IsLock: true } =>
                Text("DESCRIPTIONCARD_DESC_LOCKED"),
            Chip.Type.Chest or Chip.Type.DisposableProduct or Chip.Type.ReachingAndSelfProduct or Chip.Type.ReachingProduct => isMax
                ? Text("DESCRIPTIONCARD_DESC_PRODUCERMAX")
                : Format("DESCRIPTIONCARD_DESC_PRODUCER", next),
            Chip.Type.SelfReachingProduct => isMax
                ? Text("DESCRIPTIONCARD_DESC_SELFPRODUCERMAX")
                : Format("DESCRIPTIONCARD_DESC_SELFPRODUCER", next),
            _ => "",
        };
    }

    private static string Text(string key) => LocalizationAssistant.main?[key] ?? key;

    private static string Format(string key, params object[] values)
    {
        var format = Text(key);
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, values);
        }
        catch (FormatException)
        {
            return format;
        }
    }
}
