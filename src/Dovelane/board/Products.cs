namespace Dovelane;

/// <summary>Base of the chips that are products: they keep only a bubble time.</summary>
public abstract class Products : ChipLogic
{
    public string bubbleTime = "";

    public override void SetBubbleTime(string time) => bubbleTime = time;

    public override string GetBubbleTime() => bubbleTime;
}
