using System.Collections;

namespace Dovelane;

/// <summary>The idle hint: after a quiet while, two chips that could merge nod at each other, once between two board events.</summary>
public sealed partial class SessionAssistant
{
    /// <summary>Two slots whose chips can merge.</summary>
    public sealed class Hint(Slot first, Slot second)
    {
        public readonly List<Slot> pairs = [first, second];
    }

    private void StartHintRoutine() => StartRoutine(HintRoutine());

    private IEnumerator HintRoutine()
    {
        var shownAt = 0;
        if (ProjectParameters.Current.ab_on_direct_show_hint)
        {
            shownAt = eventCount;
            ShowHint();
        }

        // PERF: the quiet time is counted here rather than in a nested wait, so an idle board allocates nothing.
        var quiet = 0f;
        while (true)
        {
            yield return null;
            if (!isPlaying)
            {
                quiet = 0f;
                continue;
            }

            quiet = CanIWait() ? quiet + World.Time.SmoothDeltaTime : 0f;
            if (quiet <= ProjectParameters.Current.findhint_duration)
            {
                continue;
            }

            quiet = 0f;
            if (iteraction && shownAt < eventCount)
            {
                shownAt = eventCount;
                ShowHint();
            }
        }
    }

    /// <summary>
    /// Pairs equal chips greedily in type and level order (two webbed chips never pair) and picks one pair by
    /// the event counter, so the hint moves on as the board changes; null without a pair.
    /// </summary>
    public Hint? FindHints()
    {
        var control = ControlAssistant.main;
        var dragged = control is not null && control.IsMoving() ? control.GetCurrentSlot()?.chip : null;
        var field = FieldAssistant.main;
        var candidates = Slot.all.Values
            .Where(slot => field?.IsLockSlot(slot.coord) != true && slot.chip is { } chip &&
                chip.IsMatcheble() && !chip.IsMax() && chip != dragged && !chip.bubble)
            .OrderBy(slot => slot.chip!.chipType, StringComparer.Ordinal)
            .ThenBy(slot => slot.chip!.level)
            .ToList();
        if (candidates.Count < 2)
        {
            return null;
        }

        var pairs = new List<Hint>();
        var k = 0;
        while (k < candidates.Count)
        {
            var partner = FindPartner(candidates, k);
            if (partner < 0)
            {
                k++;
                continue;
            }

            pairs.Add(new Hint(candidates[k], candidates[partner]));

            // NOTE: the later index first, so k still points at the next candidate afterwards.
            candidates.RemoveAt(partner);
            candidates.RemoveAt(k);
        }

        return pairs.Count == 0 ? null : pairs[eventCount % pairs.Count];
    }

    private static int FindPartner(List<Slot> candidates, int k)
    {
        var a = candidates[k].chip!;
        for (var m = k + 1; m < candidates.Count; m++)
        {
            var b = candidates[m].chip!;
            if (b.chipType == a.chipType && b.level == a.level && !(a.web && b.web))
            {
                return m;
            }
        }

        return -1;
    }

    /// <summary>Lets the hinted pair nod towards each other until the next board event.</summary>
    public void ShowHint()
    {
        if (!isPlaying || FindHints() is not { } hint)
        {
            return;
        }

        var (a, b) = (hint.pairs[0], hint.pairs[1]);
        var towardsB = b.SceneObject.Position - a.SceneObject.Position;
        a.chip?.Flashing(eventCount, towardsB);
        b.chip?.Flashing(eventCount, -towardsB);
    }
}
