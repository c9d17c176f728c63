using System.Collections;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// The answers every logic shares: nothing kept (−1, "" and 0), always opened, matchable, and the same
/// one-frame destruction. Each logic overrides what it keeps.
/// </summary>
public abstract class ChipLogic : Component, IChipLogic
{
    private Chip? _chip;

    /// <summary>The chip on the same object.</summary>
    public Chip chip => _chip ??= SceneObject.GetComponent<Chip>()!;

    public virtual bool IsOpened
    {
        get => true;
        set { }
    }

    /// <summary>Marks the chip busy for one frame, then removes its object.</summary>
    public IEnumerator Destroying()
    {
        chip.busy = true;
        yield return null;
        chip.busy = false;
        SceneObject.Destroy();
    }

    public virtual bool AbleProduct(Slot? targetSlot) => false;

    public virtual bool IsMatchable() => true;

    public virtual void SetGenCount(int count)
    {
    }

    public virtual int GetGenCount() => -1;

    public virtual void SetGenTime(string time)
    {
    }

    public virtual string GetGenTime() => "";

    public virtual void SetSkipADTime(string time)
    {
    }

    public virtual string GetSkipADTime() => "";

    public virtual int GetItemValue() => -1;

    public virtual void SetBubbleTime(string time)
    {
    }

    public virtual string GetBubbleTime() => "";

    public virtual void SetProductIndex(int index)
    {
    }

    public virtual int GetProductIndex() => 0;

    public virtual void UpdateChip()
    {
    }

    public virtual void SkipChip()
    {
    }

    public virtual void SetSelfCount(int count)
    {
    }

    public virtual int GetSelfCount() => -1;

    public virtual void SetSelfTime(string time)
    {
    }

    public virtual string GetSelfTime() => "";

    public virtual void SetSelfIndex(int index)
    {
    }

    public virtual int GetSelfIndex() => 0;
}
