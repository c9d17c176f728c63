/*
 * Chooses and writes the card's description sentence. DescriptionKeyOf turns a chip's type, level
 * and state into a text key; UpdateChipLocalization fills that key's placeholders and adds the
 * max-level sentence, while ShowDescription writes the fixed sentences for undo, web and bubble.
 * Both writers share _shownDescription and _shownDescriptionChip, so each knows what the other
 * wrote last. A new key with placeholders also needs its own arm in UpdateChipLocalization, or its
 * text appears unformatted.
 */
using System.Globalization;

namespace Dovelane;

/// <summary>The description sentence of the described chip, by its type and state.</summary>
public sealed partial class DescriptionCard
{
    public const string DESC_MERGE = "DESCRIPTIONCARD_DESC_MERGE";
    public const string DESC_MAXLEVEL = "DESCRIPTIONCARD_DESC_MAXLEVEL";
    public const string DESC_HOURGLASS = "DESCRIPTIONCARD_DESC_HOURGLASS";
    public const string DESC_HOURGLASSMAX = "DESCRIPTIONCARD_DESC_HOURGLASSMAX";
    public const string DESC_ITEM = "DESCRIPTIONCARD_DESC_ITEM";
    public const string DESC_ITEMMAX = "DESCRIPTIONCARD_DESC_ITEMMAX";
    public const string DESC_ITEMTIME = "DESCRIPTIONCARD_DESC_ITEMTIME";
    public const string DESC_OPENINGCHEST = "DESCRIPTIONCARD_DESC_OPENINGCHEST";
    public const string DESC_OPENEDCHEST = "DESCRIPTIONCARD_DESC_OPENEDCHEST";
    public const string DESC_ONLYONECHEST = "DESCRIPTIONCARD_DESC_ONLYONECHEST";
    public const string DESC_PRODUCER = "DESCRIPTIONCARD_DESC_PRODUCER";
    public const string DESC_PRODUCERMAX = "DESCRIPTIONCARD_DESC_PRODUCERMAX";
    public const string DESC_LOCKED = "DESCRIPTIONCARD_DESC_LOCKED";
    public const string DESC_WAITPRODUCER = "DESCRIPTIONCARD_DESC_WAITPRODUCER";
    public const string DESC_WAITPRODUCERMAX = "DESCRIPTIONCARD_DESC_WAITPRODUCERMAX";
    public const string DESC_SELFPRODUCER = "DESCRIPTIONCARD_DESC_SELFPRODUCER";
    public const string DESC_SELFPRODUCERMAX = "DESCRIPTIONCARD_DESC_SELFPRODUCERMAX";
    public const string DESC_SELFPRODUCERWAIT = "DESCRIPTIONCARD_DESC_SELFPRODUCERWAIT";
    public const string DESC_SELFPRODUCERWAITMAX = "DESCRIPTIONCARD_DESC_SELFPRODUCERWAITMAX";
    /// <summary>
    /// Compared with chipType as it stands, so this name and the next must match the chip data
    /// exactly.
    /// </summary>
    public const string TimeSkipType = "TimeSkip";
    public const string UnlimitedEnergyType = "UnlimitedEnergy";

    /// <summary>
    /// Holds the key, not the finished sentence. The writers compare it by reference, which works
    /// because equal string constants are one instance.
    /// </summary>
    private string? _shownDescription;
    private Chip? _shownDescriptionChip;

    /// <summary>The key of the sentence for <paramref name="chip"/>, and whether the max sentence follows it.</summary>
    public (string Key, bool Max) DescriptionKeyOf(Chip chip)
    {
        var max = chip.IsMax();
        switch (chip.dataType)
        {
            case Chip.Type.ItemTap:
                return chip.chipType switch
                {
                    TimeSkipType => (max ? DESC_HOURGLASSMAX : DESC_HOURGLASS, max),
                    UnlimitedEnergyType => (max ? DESC_ITEMTIME : DESC_ITEM, max),
                    _ => (max ? DESC_ITEMMAX : DESC_ITEM, max),
                };
            case Chip.Type.Chest:
                if (chip.IsOpened())
                {
                    // The chest logic separates the two sentences; a chip without ChestChip logic
                    // reads as opened.
                    return (chip.GetLogic() is ChestChip { } chest && chest.IsOpening() ? DESC_OPENINGCHEST : DESC_OPENEDCHEST, max);
                }

                // Any chest being opened brings the only-one-chest sentence; with no session the
                // lookup gives null and the producer text is used.
                return SessionAssistant.main?.GetNowOpeningChest() is not null ? (DESC_ONLYONECHEST, max) : (max ? DESC_PRODUCERMAX : DESC_PRODUCER, max);
            case Chip.Type.DisposableProduct:
                // A gap in this lookup, such as no data instance or no product found, counts as
                // not locked.
                var locked = DataAssistantS.Instance?.GetProducerData().GetDisposableProduct(chip.GetChipInfo()?.DisposableProduct ?? "")?.IsLock ?? false;
                return locked ? (DESC_LOCKED, max) : (max ? DESC_PRODUCERMAX : DESC_PRODUCER, max);
            case Chip.Type.ReachingProduct or Chip.Type.ReachingAndSelfProduct:
                // Uses the same limits as ChargeRow: -1 and positive counts are charged, 0 waits.
                // Keep the two in step, or the sentence would contradict the buttons.
                var charged = chip.GetGenCount() is -1 or > 0;
                return charged ? (max ? DESC_PRODUCERMAX : DESC_PRODUCER, max) : (max ? DESC_WAITPRODUCERMAX : DESC_WAITPRODUCER, max);
            case Chip.Type.SelfReachingProduct:
                var selfCharged = chip.GetSelfCount() is -1 or > 0;
                return selfCharged ? (max ? DESC_SELFPRODUCERMAX : DESC_SELFPRODUCER, max) : (max ? DESC_SELFPRODUCERWAITMAX : DESC_SELFPRODUCERWAIT, max);
            default:
                return (max ? "" : DESC_MERGE, max);
        }
    }

    /// <summary>Writes the description of <paramref name="chip"/>; formatted only when the sentence changes.</summary>
    private void UpdateChipLocalization(Chip chip)
    {
        var (key, max) = DescriptionKeyOf(chip);
        if (_shownDescriptionChip == chip && ReferenceEquals(_shownDescription, key))
        {
            return;
        }

        _shownDescriptionChip = chip;
        _shownDescription = key;
        var name = ChipName(chip.Key);
        var next = chip.GetChipInfo() is { Merge.Length: > 0 } info ? ChipName(info.Merge) : "";
        var value = chip.GetItemValue();
        // The order of arguments must match the placeholders in the texts: DESC_ITEM takes name,
        // value and next, whereas DESC_HOURGLASS takes value and next. The max forms leave next
        // out, and keys that reach the last arm are shown without arguments.
        var text = key switch
        {
            "" => "",
            DESC_MERGE or DESC_PRODUCER or DESC_WAITPRODUCER or DESC_SELFPRODUCER or DESC_SELFPRODUCERWAIT => Format(key, next),
            DESC_HOURGLASS => Format(key, value, next),
            DESC_HOURGLASSMAX => Format(key, value),
            DESC_ITEM => Format(key, name, value, next),
            DESC_ITEMMAX or DESC_ITEMTIME => Format(key, name, value),
            _ => Text(key),
        };

        if (max)
        {
            // A maxed chip of the default type has an empty text and shows only DESC_MAXLEVEL; a
            // maxed, charged producer shows its own sentence, a space and then DESC_MAXLEVEL.
            text = text.Length > 0 ? text + " " + Text(DESC_MAXLEVEL) : Text(DESC_MAXLEVEL);
        }

        SetText(descriptionText, text);
    }

    /// <summary>Shows a sentence without arguments.</summary>
    private void ShowDescription(string key)
    {
        if (_shownDescriptionChip == selectedChip && ReferenceEquals(_shownDescription, key))
        {
            return;
        }

        _shownDescriptionChip = selectedChip;
        _shownDescription = key;
        SetText(descriptionText, Text(key));
    }

    private static string Format(string key, params object[] args)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, Text(key), args);
        }
        catch (FormatException)
        {
            // A text with a broken brace or an index beyond its arguments, such as {2} with two
            // arguments, is shown raw instead of breaking the redraw.
            return Text(key);
        }
    }
}
