namespace Dovelane;

/// <summary>The main board check: which shown orders the board can fill, and which chips orders want.</summary>
public sealed partial class MainMissionContainerView
{
    private readonly List<Slot> _eligible = [];
    private readonly List<Chip> _taken = [];

    /// <summary>Decides OPEN or MATCHED for every order of the list, highlights the wanted chips and sorts the list.</summary>
    public void MissionCheck(List<MissionInfo> missionList)
    {
        OrderBoard.CollectEligibleSlots(_eligible, gameModeKey);

        // PERF: plain loops and reused lists; this runs after every board change.
        for (var i = 0; i < _eligible.Count; i++)
        {
            var chip = _eligible[i].chip!;
            chip.missionMatched = false;
            chip.allMatched = false;
        }

        for (var i = 0; i < missionList.Count; i++)
        {
            var order = missionList[i];
            if (order.status == MissionData.MissionStatus.COMPLETE)
            {
                continue;
            }

            // NOTE: within one order each wanted chip needs a chip of its own; orders may count the same chip.
            var all = OrderBoard.TakeChips(order.NeedItem, _eligible, _taken, out var bits);
            order.missionMatched = bits;
            order.status = all ? MissionData.MissionStatus.MATCHED : MissionData.MissionStatus.OPEN;
        }

        for (var s = 0; s < _eligible.Count; s++)
        {
            var chip = _eligible[s].chip!;
            for (var i = 0; i < missionList.Count; i++)
            {
                var order = missionList[i];
                if (order.status == MissionData.MissionStatus.COMPLETE)
                {
                    continue;
                }

                for (var k = 0; k < order.NeedItem.Count; k++)
                {
                    if (WantedChip.Of(order.NeedItem[k]).Matches(chip))
                    {
                        chip.missionMatched = true;
                        chip.allMatched |= order.status == MissionData.MissionStatus.MATCHED;
                    }
                }
            }

            chip.UpdateMissionBackground();
        }

        _taken.Clear();
        ArrangeMission(missionList);
    }

    /// <summary>Matched orders first, then orders of which some wanted chip is on the board, then the rest.</summary>
    public static void ArrangeMission(List<MissionInfo> missionList) => missionList.Sort(CompareOrders);

    private static int CompareOrders(MissionInfo a, MissionInfo b)
    {
        if (a.status != b.status)
        {
            return a.status == MissionData.MissionStatus.MATCHED ? -1
                : b.status == MissionData.MissionStatus.MATCHED ? 1
                : 0;
        }

        var aSome = a.missionMatched != MissionInfo.MissionMatch.None;
        var bSome = b.missionMatched != MissionInfo.MissionMatch.None;
        return aSome == bSome ? 0 : aSome ? -1 : 1;
    }
}
