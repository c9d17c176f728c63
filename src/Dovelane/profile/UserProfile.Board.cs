namespace Dovelane;

/// <summary>The saved boards and the saved bag in their typed form.</summary>
public sealed partial class UserProfile
{
    /// <summary>The saved board of a mode, empty when none is saved.</summary>
    public List<SavedSlot> GetFieldData(string modeKey) =>
        fieldData.TryGetValue(modeKey, out var board) ? board.ConvertAll(SavedSlot.FromElement) : [];

    /// <summary>Replaces the saved board of a mode with the live one; nothing happens without a key or slots.</summary>
    public void UpdateFieldData(string modeKey, IReadOnlyList<SavedSlot>? liveSlots)
    {
        if (string.IsNullOrEmpty(modeKey) || liveSlots is null || liveSlots.Count == 0)
        {
            return;
        }

        fieldData[modeKey] = [.. liveSlots.Select(slot => slot.ToElement())];
    }

    public void ResetFieldData(string modeKey)
    {
        if (!string.IsNullOrEmpty(modeKey))
        {
            fieldData.Remove(modeKey);
        }
    }

    public List<SavedBagSlot> GetInventoryData() => inventoryData.ConvertAll(SavedBagSlot.FromElement);

    public void UpdateInventoryData(IReadOnlyList<SavedBagSlot> liveSlots)
    {
        inventoryData.Clear();
        inventoryData.AddRange(liveSlots.Select(slot => slot.ToElement()));
    }
}
