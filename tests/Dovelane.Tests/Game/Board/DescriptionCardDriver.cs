using Dovelane.Automation;

namespace Dovelane.Tests.Game.Board;

/// <summary>Drives the description card the way the player and the automation do: tap a slot, press a shown button.</summary>
internal static class DescriptionCardDriver
{
    public static DescriptionCard Card => DescriptionCard.main!;

    /// <summary>Taps a slot and waits while the card's new buttons settle, as a player reads them before pressing.</summary>
    public static void Select(this BoardTestWorld game, int x, int y)
    {
        game.Host.Tap(game.CanvasOf(x, y));
        game.Host.Step();
        Settle(game);
    }

    /// <summary>The moment a player takes to see the card's new buttons.</summary>
    public static void Settle(this BoardTestWorld game) => game.Host.Advance((float)DescriptionCard.ButtonSettleSeconds);

    public static bool Shows(this BoardTestWorld game, string name) => ShownInteractables.FindCentre(game.World, name) is not null;

    public static void Press(this BoardTestWorld game, string name)
    {
        var centre = ShownInteractables.FindCentre(game.World, name) ?? throw new InvalidOperationException($"{name} is not shown");
        game.Host.Tap(centre);
        game.Host.Step();
    }

    /// <summary>Empties a tap producer: no charges, its step timer running from now.</summary>
    public static void EmptyCharges(this BoardTestWorld game, Chip chip, int seconds)
    {
        chip.SetGenCount(0);
        chip.SetGenTime(MomentText.FromCalendar(MomentText.LocalNow(game.Clock).AddSeconds(seconds)));
    }

    public static Chip Bubbled(int x, int y)
    {
        var chip = BoardTestWorld.ChipAt(x, y)!;
        chip.bubble = true;
        chip.targetBubble!.SetActive(true);
        chip.MakeBubble();
        chip.StartBubbleTime();
        return chip;
    }

    public static string LastBanner => UIAssistant.main?.alarmView?.Message ?? "";

    public static string Text(string key) => LocalizationAssistant.main?[key] ?? key;
}
