namespace Dovelane;

/// <summary>Base of the producers: a charge counter and timer, an advert-skip time, a bubble time and an opened state.</summary>
public abstract class Producer : ChipLogic
{
    public int genCount = -1;
    public string genTime = "";
    public string skipADTime = "";
    public string bubbleTime = "";
    public bool mIsOpened;

    public override bool IsMatchable() => true;

    public override void SetGenCount(int count) => genCount = count;

    public override int GetGenCount() => genCount;

    public override void SetGenTime(string time) => genTime = time;

    public override string GetGenTime() => genTime;

    public override void SetSkipADTime(string time) => skipADTime = time;

    public override string GetSkipADTime() => skipADTime;

    public override void SetBubbleTime(string time) => bubbleTime = time;

    public override string GetBubbleTime() => bubbleTime;
}
