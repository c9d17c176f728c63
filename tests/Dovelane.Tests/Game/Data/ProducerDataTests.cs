/*
 * Checks the producer tables as loaded from the fixture: lookup by key, the search for what
 * produces a chain, and the pick of a charge step. The last test loads again with a remote text in
 * place of the shipped reaching table.
 */
namespace Dovelane.Tests.Game.Data;

public sealed class ProducerDataTests
{
    private readonly ProducerData _producers = DataFixture.Load().producerData;

    [Fact]
    public void ReadsEachOfTheThreeTablesWithItsLists()
    {
        var box = _producers.GetReachingProduct("ToolBox_01")!;
        Assert.Equal([60, 120], box.ChargeTime);
        Assert.Equal(["Tools_01", "Trash_01"], box.Items);
        Assert.True(box.SpeedUpAd);
        Assert.False(_producers.GetReachingProduct("ToolBox_02")!.SpeedUpAd);

        var trash = _producers.GetDisposableProduct("Trash_01")!;
        Assert.True(trash.IsLock);
        Assert.Equal(["Shell_01"], trash.Consumed);

        Assert.Equal(3, _producers.GetChestProduct("Tools_03")!.Amount);
        // An empty or unknown key gives null and does not throw.
        Assert.Null(_producers.GetChestProduct(""));
        Assert.Null(_producers.GetChestProduct("Nothing"));
    }

    [Fact]
    public void ProducersOfAChainIncludeOnesThatOnlyLeaveItBehind()
    {
        // The argument is a chain name, while the lists hold item keys: Tools matches ToolBox_01
        // through its item Tools_01.
        Assert.Equal(
            new Dictionary<string, Chip.Type> { ["ToolBox_01"] = Chip.Type.ReachingProduct, ["ToolBox_02"] = Chip.Type.ReachingProduct, ["Trash_01"] = Chip.Type.DisposableProduct },
            _producers.GetProducerOf("Tools"));
        // Trash_01 counts here through its Consumed list, which holds Shell_01.
        Assert.Equal(
            new Dictionary<string, Chip.Type> { ["Trash_01"] = Chip.Type.DisposableProduct, ["Tools_03"] = Chip.Type.Chest },
            _producers.GetProducerOf("Shell"));
        Assert.Empty(_producers.GetProducerOf(""));
    }

    /// <summary>
    /// ChargeTime is [60, 120], so index 5 is held to the last entry, 120, and index -1 to the
    /// first, 60.
    /// </summary>
    [Theory]
    [InlineData(0, 60)]
    [InlineData(1, 120)]
    [InlineData(5, 120)]
    [InlineData(-1, 60)]
    public void AChargeStepPastEitherEndOfItsListHoldsTheNearestStep(int index, int seconds) =>
        Assert.Equal(seconds, ReachingProduct.At(_producers.GetReachingProduct("ToolBox_01")!.ChargeTime, index));

    [Fact]
    public void AnEmptyStepListGivesZero() => Assert.Equal(0, ReachingProduct.At([], 3));

    [Fact]
    public void ARemoteTextReplacesTheShippedReachingTableWhole()
    {
        var data = DataFixture.Load(remote: """{"Remote_01": {"Name": "Remote_01", "ChargeTime": [5], "SpeedUpJewel": [1], "ChargeAmount": [1], "Items": ["Shell_01"], "Probability": [1]}}""");

        // ToolBox_01 and ToolBox_02 are gone, so the remote text is not merged with the file.
        Assert.Equal(["Remote_01"], data.producerData.reachingProduct.Keys);
    }
}
