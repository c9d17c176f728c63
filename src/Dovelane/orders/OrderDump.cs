using System.Text.Json.Nodes;

namespace Dovelane;

/// <summary>The orders as the automation's dump reports them: the shown orders of each mode with their state.</summary>
public static class OrderDump
{
    /// <summary>The shown main orders, in table order: each `Id`, `status` (its name) and `NeedItem`.</summary>
    public static JsonArray Main()
    {
        var list = new JsonArray();
        foreach (var order in DataAssistantS.Instance?.GetMissionData().GetShowingMissionInfoList() ?? [])
        {
            list.Add(new JsonObject
            {
                ["Id"] = order.Id,
                ["status"] = order.status.ToString(),
                ["NeedItem"] = new JsonArray([.. order.NeedItem.Select(k => (JsonNode?)k)]),
                ["RewardCoin"] = order.RewardCoin,
            });
        }

        return list;
    }

    /// <summary>The shown event orders, in table order: each `Id`, `status` and `NeedItem` (one key).</summary>
    public static JsonArray Event()
    {
        var list = new JsonArray();
        foreach (var order in DataAssistantS.Instance?.GetMissionEventAppleData().GetShowingMissionInfoList() ?? [])
        {
            list.Add(new JsonObject { ["Id"] = order.Id, ["status"] = order.status.ToString(), ["NeedItem"] = order.NeedItem });
        }

        return list;
    }

    /// <summary>The ids of the delivered main orders, in the order of delivery.</summary>
    public static JsonArray Completed() =>
        new([.. (DataAssistantS.Instance?.GetMissionData().GetCompleteList() ?? []).Select(id => (JsonNode?)id)]);
}
