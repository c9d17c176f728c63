namespace Dovelane;

/// <summary>The orders of the apple event; no table file fills it, so it starts empty until the event's orders are built.</summary>
public sealed class MissionEventAppleData : IMissionEventApple
{
    public const string keyPrefix = "EventAppleQuest_";
    public const int StartId = 1000;

    public List<int> completeList = [];

    public int Count => 0;
}
