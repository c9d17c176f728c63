using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>Where a dragged chip would land: the slot under it, a merge partner close by, or the bag button.</summary>
public sealed partial class ControlAssistant
{
    public const string InventoryButtonName = "InventoryButton";

    private static readonly string[] InventoryTargets = [InventoryButtonName];

    /// <summary>Probe directions around the pointer, scaled by <see cref="guideDistance"/>; the order decides ties.</summary>
    private static readonly Vector2[] ProbeDirections =
    [
        new(-1f, 1f), new(0f, 1f), new(1f, 1f),
        new(-1f, 0f), new(1f, 0f),
        new(-1f, -1f), new(0f, -1f), new(1f, -1f),
    ];

    // PERF: the probes' votes live in arrays made once; a drag frame allocates nothing.
    private readonly Slot?[] _voteSlots = new Slot?[ProbeDirections.Length];
    private readonly int[] _voteCounts = new int[ProbeDirections.Length];
    private readonly List<SceneObject> _uiHits = [];

    /// <summary>The bag button beside the board: a drop target; shows <see cref="inventoryImages"/>[0] closed, [1] open.</summary>
    public SceneObject? inventoryButton;
    public Sprite?[] inventoryImages = new Sprite?[2];
    public bool inventoryOpen;

    /// <summary>The looping effect shown on the merge partner the drag is helped to.</summary>
    public SceneObject? matchEffect;
    public string layermask = SlotLayer;
    public Collider2D? hit;

    /// <summary>Optional markers of the probe points, for tuning; empty in the game.</summary>
    public readonly List<SceneObject> touchGuidePoints = [];
    public int touchGuideCount = ProbeDirections.Length;
    public float guideDistance = 0.3f;

    public void SetLayerMask(string layerName) => layermask = layerName;

    /// <summary>True when any interface object under a canvas point carries one of the names.</summary>
    public bool IsTargetWith(IReadOnlyList<string> nameList, Vector2 position)
    {
        World.Events.RaycastAll(position, _uiHits);
        foreach (var obj in _uiHits)
        {
            for (var i = 0; i < nameList.Count; i++)
            {
                if (obj.Name == nameList[i])
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>Shows the bag button open or closed; the image is only swapped on a change.</summary>
    public void UpdateInventoryButton(bool open)
    {
        if (open == inventoryOpen)
        {
            return;
        }

        inventoryOpen = open;
        if (inventoryButton?.GetComponent<UIImage>() is { } image && inventoryImages[open ? 1 : 0] is { } sprite)
        {
            image.Sprite = sprite;
        }
    }

    /// <summary>Whether the pressed chip would merge with the chip on <paramref name="slot"/>.</summary>
    public bool ChipMatchCheck(Slot? slot)
    {
        if (currentSlot?.chip is not { } pressed || slot is null || slot == currentSlot || slot.chip is not { } other)
        {
            return false;
        }

        return other.IsMatcheble() && !other.bubble && other.chipType == pressed.chipType && other.level == pressed.level && !other.IsMax();
    }

    /// <summary>The drop target under <paramref name="point"/>; a merge partner within <see cref="guideDistance"/> wins.</summary>
    private void FindTargetSlot(Vector2 point, Chip dragged)
    {
        Slot? best = null;
        if (!dragged.bubble && touchGuideCount > 0)
        {
            best = VoteForPartner(point);
        }

        if (best is not null)
        {
            targetSlot = best;
            ShowMatchEffect(best);
            return;
        }

        HideMatchEffect();
        targetSlot = CastSlot(point);
    }

    private Slot? VoteForPartner(Vector2 point)
    {
        var probes = Math.Min(touchGuideCount, ProbeDirections.Length);
        Array.Clear(_voteSlots);
        Array.Clear(_voteCounts);
        Slot? best = null;
        var bestCount = 0;
        for (var i = 0; i < probes; i++)
        {
            var probe = point + (ProbeDirections[i] * guideDistance);
            if (i < touchGuidePoints.Count)
            {
                touchGuidePoints[i].SetActive(true);
                touchGuidePoints[i].Position = new Vector3(probe, 0f);
            }

            var slot = CastSlot(probe);
            if (!ChipMatchCheck(slot))
            {
                continue;
            }

            var votes = AddVote(slot!);
            if (votes > bestCount)
            {
                bestCount = votes;
                best = slot;
            }
        }

        return best;
    }

    private int AddVote(Slot slot)
    {
        for (var i = 0; i < _voteSlots.Length; i++)
        {
            if (_voteSlots[i] == slot || _voteSlots[i] is null)
            {
                _voteSlots[i] = slot;
                return ++_voteCounts[i];
            }
        }

        return 0;
    }

    /// <summary>The slot whose collider lies under a world point, on the layer of <see cref="layermask"/>.</summary>
    private Slot? CastSlot(Vector2 worldPoint)
    {
        hit = World.Physics.OverlapPoint(worldPoint);
        return layermask == SlotLayer ? hit?.SceneObject.GetComponent<Slot>() : null;
    }

    private void ShowMatchEffect(Slot slot)
    {
        if (matchEffect is null)
        {
            return;
        }

        var p = slot.SceneObject.Position;
        var at = new Vector3(p.X, p.Y, 0f);
        if (matchEffect.ActiveSelf && matchEffect.Position == at)
        {
            return;
        }

        // NOTE: hidden before it moves, so the loop starts afresh on the new partner.
        matchEffect.SetActive(false);
        matchEffect.Position = at;
        matchEffect.SetActive(true);
    }

    private void HideMatchEffect()
    {
        if (matchEffect is { ActiveSelf: true })
        {
            matchEffect.SetActive(false);
        }
    }
}
