using System.Globalization;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// The live bag: its number of cells and the stored chips in display order. Made by the profile when it
/// starts and copied back into it at every save.
/// </summary>
public sealed class InventoryProfile
{
    public const string GoldSource = "INVENTORY";

    // NOTE: a fixed culture, so the bag lists in the same order on every machine whatever its language.
    private static readonly CompareInfo NameOrder = CultureInfo.InvariantCulture.CompareInfo;

    /// <summary>The current world's bag, made by its profile.</summary>
    public static InventoryProfile? main
    {
        get => WorldLocal.Get<InventoryProfile>();
        private set => WorldLocal.Set(value);
    }

    public int maxSize;
    public readonly List<InventorySlotSettings> slots = [];

    /// <summary>What a purchase of one more cell came to.</summary>
    public enum PurchaseResult
    {
        Bought = 0,
        NotEnoughGold = 1,
        NoFurtherSize = 2,
        AlreadyBought = 3,
    }

    public InventoryProfile(int maxSize, IEnumerable<InventorySlotSettings> stored)
    {
        this.maxSize = maxSize;
        slots.AddRange(stored);
        Sort();
    }

    public bool IsFull => slots.Count >= maxSize;

    /// <summary>Joins the profile: it creates the bag when it starts and reads its size and chips when it saves.</summary>
    public static void Connect(ProfileAssistant? profile)
    {
        // A new scene starts without a bag until its profile has made one.
        main = null;
        if (profile is null)
        {
            return;
        }

        profile.Links.CreateBag = (size, saved) => main = new InventoryProfile(size, saved.Select(InventorySlotSettings.FromSaved));
        profile.Links.BagMaxSize = () => main?.maxSize ?? profile.local_profile.inventory_max_size;
        profile.Links.BagSlots = () => main is { } bag ? bag.slots.ConvertAll(s => s.ToSaved()) : profile.local_profile.GetInventoryData();
    }

    /// <summary>The coins that buy the cell making the bag <paramref name="size"/> cells; null when it cannot grow that far.</summary>
    public static int? PriceOfSize(int size) =>
        DataAssistantS.Instance?.GetInventoryData().GetInventoryInfo(size)?.Gold;

    /// <summary>The price of the next cell; null at the largest size.</summary>
    public int? NextPrice => PriceOfSize(maxSize + 1);

    /// <summary>Stores a chip and keeps the display order.</summary>
    public void Add(InventorySlotSettings settings)
    {
        slots.Add(settings);
        Sort();
        UIAssistant.RaiseInventoryUpdate();
    }

    /// <summary>Takes the stored chip at a display index out of the bag; null for an empty cell.</summary>
    public InventorySlotSettings? RemoveAt(int index)
    {
        if (index < 0 || index >= slots.Count)
        {
            return null;
        }

        var settings = slots[index];
        slots.RemoveAt(index);
        UIAssistant.RaiseInventoryUpdate();
        return settings;
    }

    /// <summary>
    /// Buys the cell that makes the bag <paramref name="toSize"/> cells. The balance is checked before anything
    /// changes; a request for a size already reached (a second tap on the same cell) is refused, so one cell
    /// is never paid twice.
    /// </summary>
    public PurchaseResult Grow(int toSize, ProfileAssistant profile)
    {
        if (toSize != maxSize + 1)
        {
            return PurchaseResult.AlreadyBought;
        }

        if (PriceOfSize(toSize) is not { } price)
        {
            return PurchaseResult.NoFurtherSize;
        }

        // NOTE: a negative price from the tables is refused by Spend like a short balance.
        if (!profile.Spend(ProfileCurrency.Gold, price, GoldSource, true))
        {
            return PurchaseResult.NotEnoughGold;
        }

        maxSize = toSize;
        Log.Info($"InventoryProfile :: NEWSLOT :: {maxSize}:{price}");
        UIAssistant.RaiseInventoryUpdate();
        return PurchaseResult.Bought;
    }

    /// <summary>Chests, then tap items, then the rest; within a priority by type name, then by level.</summary>
    public void Sort()
    {
        // PERF: the priority is looked up once per chip, not once per comparison.
        var ordered = slots
            .Select(s => (settings: s, priority: s.GetPriority()))
            .OrderByDescending(p => p.priority)
            .ThenBy(p => p.settings.chip, Comparer<string>.Create((a, b) => NameOrder.Compare(a, b, CompareOptions.None)))
            .ThenBy(p => p.settings.chip_level)
            .Select(p => p.settings)
            .ToList();
        slots.Clear();
        slots.AddRange(ordered);
    }
}
