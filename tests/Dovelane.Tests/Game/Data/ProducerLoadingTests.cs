/*
 * Checks that faulty producer records are reported by file, record and field, yet stay in the
 * loaded data. Each test writes one table holding the single record Box_01 and loads it from a
 * scratch folder. The tables that are not written add problems of their own, so the tests look for
 * one expected text among the problems and do not compare the whole list.
 */
using Dovelane.Engine;
using Dovelane.Tests.Automation;

namespace Dovelane.Tests.Game.Data;

public sealed class ProducerLoadingTests : IDisposable
{
    private readonly ScratchFolder _shipped = new();

    public void Dispose() => _shipped.Dispose();

    /// <summary>
    /// Two rules on list lengths are at work. Probability must match Items, so one weight for two
    /// items is a fault. The charge lists must match ChargeTime: with ChargeTime [5, 6] and
    /// SpeedUpJewel [1] the report reads "has 1 entries, not 2".
    /// </summary>
    [Theory]
    [InlineData("""{"Items": ["A_01", "B_01"], "Probability": [1], "ChargeTime": [5], "SpeedUpJewel": [1], "ChargeAmount": [1]}""", "Probability: has 1 weights for 2 entries of Items")]
    [InlineData("""{"Items": [], "Probability": [], "ChargeTime": [5], "SpeedUpJewel": [1], "ChargeAmount": [1]}""", "Items: is empty")]
    [InlineData("""{"Items": ["A_01"], "Probability": [0], "ChargeTime": [5], "SpeedUpJewel": [1], "ChargeAmount": [1]}""", "Probability: has no positive weight: the weights drawn from sum to 0, so nothing is ever made")]
    [InlineData("""{"Items": ["A_01"], "Probability": [1], "ChargeTime": [], "SpeedUpJewel": [], "ChargeAmount": []}""", "ChargeTime: is empty")]
    [InlineData("""{"Items": ["A_01"], "Probability": [1], "ChargeTime": [5, 0], "SpeedUpJewel": [1, 1], "ChargeAmount": [1, 1]}""", "ChargeTime: holds a time of zero or less")]
    [InlineData("""{"Items": ["A_01"], "Probability": [1], "ChargeTime": [5, 6], "SpeedUpJewel": [1], "ChargeAmount": [1, 1]}""", "SpeedUpJewel: has 1 entries, not 2")]
    public void AReachingRecordThatCouldMakeNothingIsReportedAndKept(string record, string expected)
    {
        // With two dollar signs only double braces interpolate, so the single ones stay as JSON.
        _shipped.Write(DataAssistantS.PATH_REACHING_PRODUCT_DATA, $$"""{"Box_01": {{record}}}""");

        var data = Load();

        Assert.Single(data.LoadProblems, p => p.ToString() == "Info_ReachingProduct.json: Box_01: " + expected);
        // The record must still be found by its key: a fault is a report, not a reason to drop it.
        Assert.NotNull(data.producerData.GetReachingProduct("Box_01"));
    }

    /// <summary>
    /// Consumed has a weight list of its own: the second row leaves out ConsumedProbability, which
    /// then counts as 0 weights for 1 entry.
    /// </summary>
    [Theory]
    [InlineData(DataAssistantS.PATH_DISPOSABLE_PRODUCT_DATA, """{"Amount": 0, "Items": ["A_01"], "Probability": [1]}""", "Amount: is zero or less")]
    [InlineData(DataAssistantS.PATH_DISPOSABLE_PRODUCT_DATA, """{"Amount": 2, "Items": ["A_01"], "Probability": [1], "Consumed": ["B_01"]}""", "ConsumedProbability: has 0 weights for 1 entries of Consumed")]
    [InlineData(DataAssistantS.PATH_CHEST_PRODUCT_DATA, """{"OpenTime": -1, "Amount": 1, "Items": ["A_01"], "Probability": [1]}""", "OpenTime: is negative")]
    public void OtherProducerRecordsReportTheirFaultsToo(string file, string record, string expected)
    {
        _shipped.Write(file, $$"""{"Box_01": {{record}}}""");

        Assert.Contains(Load().LoadProblems, p => p.ToString() == $"{file}: Box_01: {expected}");
    }

    [Fact]
    public void AFaultyRecordStillDrawsOnlyWithinItsShorterList()
    {
        // Three items with two weights leave C_01 without one, so it must not turn up in the
        // draws. The charge lists are missing too, and the record still loads.
        _shipped.Write(DataAssistantS.PATH_REACHING_PRODUCT_DATA, """{"Box_01": {"Items": ["A_01", "B_01", "C_01"], "Probability": [1, 1]}}""");
        var draw = Load().producerData.GetReachingProduct("Box_01")!.MakeProbability();
        var random = new SeededRandom(5);

        Assert.DoesNotContain("C_01", Enumerable.Range(0, 300).Select(_ => draw.Get(random)));
    }

    private DataAssistantS Load()
    {
        var data = new DataAssistantS { SourceFolder = _shipped.Path };
        data.LoadAll();
        return data;
    }
}
