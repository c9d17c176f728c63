using System.Collections;
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>Tap items: they fly to the top bar and pay their value; a time skip shortens every running timer with a bounce wave.</summary>
public sealed partial class SessionAssistant
{
    public const string RESOURCE_FROM_INGAME = "INGAME";
    public const int UnlimitedEnergyMinutes = 30;

    private const float FlightTime = 0.5f;

    /// <summary>Uses a tap item: it leaves the board, flies to where it pays, and pays on arrival.</summary>
    public void UseSpecialChip(Chip chip)
    {
        var value = chip.GetItemValue();
        if (value < 0 || FlightOf(chip) is not { } flight)
        {
            if (chip.GetLogic() is ItemTapChip)
            {
                // A tap value missing or negative in the tables pays nothing, and the chip stays rather than being spent for it.
                Log.Report(nameof(SessionAssistant), nameof(UseSpecialChip), $"{chip.Key} pays {value}: no tap value or a negative one; refused");
            }

            return;
        }

        if (chip.chipType == ItemTapChip.TimeSkip)
        {
            if (usingTimeSkip || chip.slot is null)
            {
                return;
            }

            usingTimeSkip = true;
        }

        var centre = chip.slot;
        chip.ParentRemove();
        chip.SetSortingLayer(1000, UIAssistant.LAYER_UI, true);
        chip.busy = true;
        chip.SceneObject.MoveTo(flight.Target, flight.Duration).SetEase(Ease.InOutCirc).OnComplete(() => Arrive(chip, value, flight.Target, centre));

        ControlAssistant.main?.InitCursor();
        UIAssistant.RaiseUpdateDescription(null);
    }

    /// <summary>Where a tap item flies and for how long; a time skip stays where it is. Null for a type that is not used this way.</summary>
    private static (Vector3 Target, float Duration)? FlightOf(Chip chip)
    {
        if (chip.chipType == ItemTapChip.TimeSkip)
        {
            return (chip.SceneObject.Position, 0f);
        }

        TopContainer.TopItem? icon = chip.chipType switch
        {
            ItemTapChip.Gold => TopContainer.TopItem.Gold,
            ItemTapChip.Energy or ItemTapChip.UnlimitedEnergy => TopContainer.TopItem.Energe,
            ItemTapChip.XP => TopContainer.TopItem.Level,
            ItemTapChip.Jewel => TopContainer.TopItem.Jewel,
            _ => null,
        };
        return icon is { } item && TopContainer.main is { } top ? (top.GetIconWorldPosition(item), FlightTime) : null;
    }

    private void Arrive(Chip chip, int value, Vector3 at, Slot? centre)
    {
        chip.busy = false;
        var profile = ProfileAssistant.main;
        switch (chip.chipType)
        {
            case ItemTapChip.Gold:
                profile?.Earn(ProfileCurrency.Gold, value, RESOURCE_FROM_INGAME, true);
                break;
            case ItemTapChip.Energy:
                profile?.Earn(ProfileCurrency.Energy, value, RESOURCE_FROM_INGAME, true);
                AudioAssistant.Shot(AudioAssistant.SOUND_Earn_energy);
                break;
            case ItemTapChip.UnlimitedEnergy:
                profile?.IncreaseInfinityEnergyTime(UnlimitedEnergyMinutes, 0, true);
                AudioAssistant.Shot(AudioAssistant.SOUND_Earn_energy);
                break;
            case ItemTapChip.XP:
                profile?.Earn(ProfileCurrency.Exp, value, RESOURCE_FROM_INGAME, true);
                break;
            case ItemTapChip.Jewel:
                profile?.Earn(ProfileCurrency.Jewel, value, RESOURCE_FROM_INGAME, true);
                break;
            case ItemTapChip.TimeSkip:
                SkipTime(value, centre!);
                break;
        }

        FieldAssistant.main?.ShowParticle(ContentAssistant.FX_FlashCoin, at, 1f, 1000, UIAssistant.LAYER_UI);
        chip.DestroyChip();
        EventCounter();
    }

    /// <summary>Moves every running producer and self timer on the board <paramref name="minutes"/> earlier, with a bounce wave from the centre.</summary>
    private void SkipTime(int minutes, Slot centre)
    {
        var timed = Slot.all.Values
            .Select(slot => slot.chip)
            .OfType<Chip>()
            .Where(chip => chip.GetGenTime().Length > 0 || chip.GetSelfTime().Length > 0)
            .ToList();
        AudioAssistant.Shot(AudioAssistant.SOUND_Earn_TimeSkip);

        var rings = new SortedDictionary<int, List<Slot>>();
        var height = FieldAssistant.main?.field?.height ?? 0;
        for (var k = 1; k <= height; k++)
        {
            rings[k] = GetNearSlots(k, centre.coord);
        }

        StartRoutine(IBounceChip(rings));

        foreach (var chip in timed)
        {
            chip.SetGenTime(Earlier(chip.GetGenTime(), minutes));
            chip.SetSelfTime(Earlier(chip.GetSelfTime(), minutes));
        }
    }

    /// <summary>A moment text <paramref name="minutes"/> earlier; "" and unreadable text stay as they are.</summary>
    private string Earlier(string moment, int minutes) =>
        MomentText.TryRead(moment, World.Clock, out var local) ? MomentText.FromCalendar(MomentMath.AddSeconds(local, minutes * -60d)) : moment;

    /// <summary>
    /// The bounce wave of a time skip: ring after ring, every chip jumps and wobbles. The time skip counts as
    /// running until every bounce has ended, whatever the number of chips.
    /// </summary>
    public IEnumerator IBounceChip(SortedDictionary<int, List<Slot>> slotDictionary)
    {
        var bounces = new List<Tween>();
        foreach (var ring in slotDictionary.Values)
        {
            foreach (var slot in ring)
            {
                if (slot.chip is { } chip)
                {
                    bounces.Add(Bounce(chip));
                }
            }

            yield return new WaitForSeconds(0.1f);
        }

        // A tween whose chip goes away ends with it, so the wait cannot hang on a merged or sold chip.
        yield return new WaitUntil(() => bounces.All(bounce => !bounce.IsActive));
        usingTimeSkip = false;
    }

    private Tween Bounce(Chip chip)
    {
        var obj = chip.SceneObject;
        obj.MoveY(obj.Position.Y + 0.4f, 0.3f).SetLoops(2, LoopType.Yoyo).SetEase(Ease.InBack);
        FieldAssistant.main?.ShowParticle(ContentAssistant.FX_FlashCoin, obj.Position, UIAssistant.main?.objInGameField, Vector3.Zero, 1f, 1000, UIAssistant.LAYER_UI);
        return obj.PunchScale(new Vector3(0.3f, 0.3f, 0f), 0.5f, 1, 1f).SetEase(Ease.InBack);
    }
}
