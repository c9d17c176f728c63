using System.Numerics;

namespace Dovelane;

/// <summary>
/// Selling a board chip for coins and buying it back: the chip leaves or returns, the coins are paid or
/// charged once and the board is written into the profile; the description card only animates.
/// </summary>
public static class CardSale
{
    /// <summary>Sells <paramref name="chip"/> for <paramref name="price"/>: what the undo needs to bring it back, or null when it cannot be sold.</summary>
    public static SelectedChipInfo? Sell(Chip chip, int price)
    {
        if (chip is not { IsDestroyed: false, destroying: false, web: false, bubble: false, slot: { } slot } || price < 0)
        {
            return null;
        }

        var sold = SelectedChipInfo.Of(chip, slot.coord);
        chip.ParentRemove();
        ProfileAssistant.main?.IncreaseGold(price, DescriptionCard.DESC_SELL, true);
        CardActions.AfterBoardChange(save: true);
        return sold;
    }

    /// <summary>
    /// Buys the sold chip back for <paramref name="price"/>: to its slot, or the nearest empty slot when that
    /// one was taken meanwhile; short of coins or on a full board nothing is charged. The chip and its slot come
    /// back through <paramref name="chip"/> and <paramref name="into"/>.
    /// </summary>
    public static CardActionResult Undo(SelectedChipInfo sold, int price, out Chip? chip, out Slot? into)
    {
        chip = null;
        into = null;
        if (FieldAssistant.main is not { } field)
        {
            return CardActionResult.NotOffered;
        }

        if ((ProfileAssistant.main?.local_profile.user_gold ?? 0) < price)
        {
            return new(CardActionRefusal.NotEnoughGold, price);
        }

        var slot = Slot.GetSlot(sold.position);
        if (slot is { chip: not null })
        {
            slot = SessionAssistant.SearchNearOpenSlot(field, slot);
        }

        if (slot is null)
        {
            return new(CardActionRefusal.BoardFull, price);
        }

        ProfileAssistant.main?.IncreaseGold(-price, DescriptionCard.DESC_UNDO, true);
        chip = field.CreateChip(sold.name, sold.level, slot.SceneObject.Position, 0f, slot.SceneObject);
        chip.SceneObject.LocalPosition = Vector3.Zero;
        sold.ApplyTo(chip);
        slot.chip = chip;
        into = slot;
        CardActions.AfterBoardChange(save: true);
        return new(CardActionRefusal.None, price);
    }
}
