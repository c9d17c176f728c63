namespace Dovelane;

/// <summary>One order as a delivery sees it, whichever table it comes from: what it wants and how it is booked.</summary>
public interface IDeliverableOrder
{
    /// <summary>The panel shows the order as ready to deliver.</summary>
    bool IsMatched { get; }

    /// <summary>The chip keys the order takes, in the order they are searched.</summary>
    IReadOnlyList<string> Wanted { get; }

    /// <summary>What the order pays: stars for a main order, event coins for an event order.</summary>
    int Reward { get; }

    /// <summary>The board cannot fill the order now: it shows as open again, with the wanted chips that were found.</summary>
    void Reopen(MissionInfo.MissionMatch found);

    /// <summary>Completes the order in its table and pays its reward once.</summary>
    void Book();
}
