using System.Collections;

namespace Dovelane;

/// <summary>What a chip does that depends on its item type. A value a logic does not keep reads as −1, "" or 0.</summary>
public interface IChipLogic
{
    bool IsOpened { get; set; }

    IEnumerator Destroying();

    bool AbleProduct(Slot? targetSlot);

    bool IsMatchable();

    void SetGenCount(int count);

    int GetGenCount();

    void SetGenTime(string time);

    string GetGenTime();

    void SetSkipADTime(string time);

    string GetSkipADTime();

    int GetItemValue();

    void SetBubbleTime(string time);

    string GetBubbleTime();

    void SetProductIndex(int index);

    int GetProductIndex();

    void UpdateChip();

    void SkipChip();

    void SetSelfCount(int count);

    int GetSelfCount();

    void SetSelfTime(string time);

    string GetSelfTime();

    void SetSelfIndex(int index);

    int GetSelfIndex();
}
