/*
 * Checks the lookups of the loaded tables against known records of the fixture data. Callers pass
 * a number, a name or a category and the data classes find the matching record; a miss gives null,
 * or an empty list where a list is asked for. One load serves each test instance, and the expected
 * numbers must change along with the fixture files. A nested enum serves the separate check of
 * EnumCommon.TryParse.
 */
namespace Dovelane.Tests.Game.Data;

public sealed class TableLookupTests
{
    private readonly DataAssistantS _data = DataFixture.Load();

    [Theory]
    [InlineData(2, 10)]
    [InlineData(12, 400)]
    public void LevelsAreKeyedWithoutLeadingZeros(int level, int exp) =>
        Assert.Equal(exp, _data.GetLevelData().GetLevelInfo(level)?.Exp);

    /// <summary>
    /// Level 3 is a valid number without a record, unlike 0 and -1, which are out of range; the
    /// three give the same null.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(3)]
    public void ALevelOfZeroOrLessOrWithoutARecordIsNone(int level) =>
        Assert.Null(_data.GetLevelData().GetLevelInfo(level));

    [Fact]
    public void BagSizesAreKeyedByTheirSize()
    {
        Assert.Equal(50, _data.GetInventoryData().GetInventoryInfo(6)?.Gold);
        Assert.Null(_data.GetInventoryData().GetInventoryInfo(-1));
        Assert.Null(_data.GetInventoryData().GetInventoryInfo(8));
    }

    [Fact]
    public void CollectionsGroupByCategoryInFileOrderAndKnowTheirKey()
    {
        var collections = _data.GetCollectionData();

        Assert.Equal(["Sea", "Work"], collections.GetCategoryList());
        // Key is the record's name within the file, so a collection can be traced back to its
        // entry.
        Assert.Equal(["Shell", "Trash"], collections.GetInfoCollections("Sea").Select(c => c.Key));
        Assert.Empty(collections.GetInfoCollections("Sky"));
    }

    [Fact]
    public void QuestsAndOrdersAreKeyedByTheirId()
    {
        var quest = _data.GetQuestData().GetQuestInfo(1000)!;
        // The fixture's single follow-up quest still arrives as a list.
        Assert.Equal([1001], quest.CompleteOpenQuest);
        Assert.Equal(["XP_05", "Tools_01"], quest.Reward);
        Assert.Equal(QuestData.QuestStatus.NONE, quest.status);

        var order = _data.GetMissionData().GetMissionInfo(1001)!;
        Assert.Equal(["Tools_03", "Shell_02"], order.NeedItem);
        Assert.Equal(3, order.RewardCoin);
        Assert.True(order.isNew);
        Assert.Null(_data.GetMissionData().GetMissionInfo(999));
    }

    [Fact]
    public void ShopOffersAreFoundByTheirName()
    {
        var store = _data.GetStoreData();

        Assert.Equal(["Tools_03"], store.GetShopInfo("ToolsBox")?.ItemKey);
        Assert.Equal(1.99f, store.GetShopInAppInfo("Jewel_1")!.InAppUSD);
        // Jewel_1 is found among the in-app offers only; the two kinds of offer are looked up
        // apart.
        Assert.Null(store.GetShopInfo("Jewel_1"));
        Assert.Equal([60, 120], new[] { store.GetShopInAppInfo("Pack_1")!.RepeatInfo_Duration, store.GetShopInAppInfo("Pack_1")!.RepeatInfo_Cooltime });
        Assert.Equal(40, _data.storeData.flashSaleInfo["FlashSale_1"].CoinCost);
    }

    [Fact]
    public void TheEventOrdersAreReadFromTheirFileKeyedByTheirPrefix()
    {
        Assert.Equal([1000, 1010], _data.GetMissionEventAppleData().GetMissionInfoList().Select(o => o.Id));
        // NeedItem is a single key for these orders, whereas the orders of GetMissionData hold a
        // list.
        Assert.Equal("Tools_03", _data.GetMissionEventAppleData().GetMissionInfo(1010)?.NeedItem);
        Assert.Null(_data.GetMissionEventAppleData().GetMissionInfo(1020));
    }

    [Fact]
    public void DecorationRecordsHaveNoSourceAndAreNeverFound()
    {
        // A lookup without records must give null and an empty list, so callers need no check that
        // the table was loaded.
        Assert.Null(_data.GetDecoData().GetInfoDeco("Area_1"));
        Assert.Empty(_data.GetDecoData().GetInfoDecoDetailList());
    }

    /// <summary>
    /// The other lookups rest on the same load, so a fault in the fixture files shows up here by
    /// name.
    /// </summary>
    [Fact]
    public void ACleanFolderLoadsWithoutAFault() => Assert.Empty(_data.LoadProblems);

    public enum Sample
    {
        NONE = 0,
        MERGE_1 = 1,
    }

    /// <summary>
    /// Besides names in either case, the text of a number parses by value: "1" gives MERGE_1. A
    /// failed parse, null included, leaves the value at NONE.
    /// </summary>
    [Theory]
    [InlineData("merge_1", true, Sample.MERGE_1)]
    [InlineData("1", true, Sample.MERGE_1)]
    [InlineData("MERGE_9", false, Sample.NONE)]
    [InlineData(null, false, Sample.NONE)]
    public void EnumNamesParseIgnoringCase(string? text, bool parsed, Sample expected)
    {
        Assert.Equal(parsed, EnumCommon.TryParse<Sample>(text, out var value));
        Assert.Equal(expected, value);
    }
}
