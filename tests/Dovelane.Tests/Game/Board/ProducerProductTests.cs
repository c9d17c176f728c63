/*
 * Checks what GetNewProduct makes from a producer and when it makes nothing. Most cases build a
 * board with one chip in the middle, sometimes with changed tables or a set tutorial step, and
 * call the field directly. AbleProduct is the separate question of whether a producer may give,
 * and it is what takes a charge. The tutorial cases show that the step overrides the drawn item,
 * the limit and the recharge.
 */
namespace Dovelane.Tests.Game.Board;

public sealed class ProducerProductTests
{
    private static readonly string[] OneToolBox = [". . .", ". ToolBox_01 .", ". . ."];

    /// <summary>
    /// Looked up in the slots at each use, so it needs an open world and follows whatever chip lies
    /// there now.
    /// </summary>
    private static Chip ToolBox => BoardTestWorld.ChipAt(1, 1)!;

    [Fact]
    public void ATapProducerMakesItsItemsAtItsPlaceAndEachKeyIsNewOnlyOnce()
    {
        using var game = new BoardTestWorld(OneToolBox);
        var record = DataAssistantS.Instance!.GetProducerData().GetReachingProduct("ToolBox_01")!;

        // The list is made once; a lazy query would draw new products at every assertion. Twelve
        // draws pass the ten charges of the box because AbleProduct is not asked.
        var products = Enumerable.Range(0, 12).Select(_ => game.Field.GetNewProduct(ToolBox, false)!).ToList();

        Assert.All(products, p => Assert.Contains(p.Key, record.Items));
        Assert.All(products, p => Assert.Null(p.slot));
        Assert.All(products, p => Assert.Equal(ToolBox.SceneObject.Position, p.SceneObject.Position));
        // Distinct keeps first appearances in order, so draws of A, A, B, A must have been new at
        // the first A and at B only.
        Assert.Equal(products.Select(p => p.Key).Distinct(), products.Where(p => p.isNew).Select(p => p.Key));
    }

    [Fact]
    public void AMissingProducerOrItemRecordMakesNothingAndIsLogged()
    {
        using var game = new BoardTestWorld(OneToolBox);
        // A chip of a type without an item record can still be created; the failure comes when its
        // record is looked up, and the log names type and level.
        var unknown = game.Field.CreateChip("Nothing", 3, System.Numerics.Vector3.Zero);

        Assert.Null(game.Field.GetNewProduct(null, false));
        Assert.Null(game.Field.GetNewProduct(unknown, false));

        Assert.Contains("Error: FieldAssistant :: GetNewProduct :: producer is null", game.LogLines);
        Assert.Contains("Error: FieldAssistant :: GetNewProduct :: producer.GetChipInfo() is null - Nothing, 3", game.LogLines);
    }

    [Fact]
    public void APlainItemMakesNothing()
    {
        using var game = new BoardTestWorld([". . .", ". Tools_01 .", ". . ."]);

        Assert.Null(game.Field.GetNewProduct(BoardTestWorld.ChipAt(1, 1), false));
    }

    [Theory]
    [InlineData("BrownChest_01")]
    [InlineData("EnergyBox_01")]
    [InlineData("ToolPack_01")]
    [InlineData("ToolBox_01")]
    public void AProducerWithoutItsRecordRefusesAndStays(string key)
    {
        using var game = new BoardTestWorld([". . .", $". {key} .", ". . ."], tables: data =>
        {
            var producers = (ProducerData)data.GetProducerData();
            // Removing an absent key does nothing, so one setup serves chests, one-use and tap
            // producers alike.
            producers.chestProduct.Remove(key);
            producers.disposableProduct.Remove(key);
            producers.reachingProduct.Remove(key);
        });
        var producer = BoardTestWorld.ChipAt(1, 1)!;

        Assert.False(producer.AbleProduct(null));
        Assert.Null(game.Field.GetNewProduct(producer, false));
        // A second passes so that a removal delayed by some frames would also be noticed.
        game.Host.Advance(1f);
        Assert.Same(producer, BoardTestWorld.ChipAt(1, 1));
    }

    /// <summary>
    /// The count can decide within one step: at step 12, five charges give gloves while six give
    /// tools.
    /// </summary>
    [Theory]
    [InlineData(5, 10, "WorkGloves_01")]
    [InlineData(8, 7, "WorkGloves_01")]
    [InlineData(9, 10, "Tools_01")]
    [InlineData(11, 5, "Tools_01")]
    [InlineData(12, 5, "WorkGloves_01")]
    [InlineData(12, 6, "Tools_01")]
    [InlineData(16, 5, "WorkGloves_01")]
    public void TheTutorialForcesItsProductsByStepAndChargeCount(int step, int charges, string expected)
    {
        using var game = new BoardTestWorld(OneToolBox, tutorialStep: (TutorialTask.TUTORIALTYPE)step);
        ToolBox.SetGenCount(charges);

        Assert.Equal(expected, game.Field.GetNewProduct(ToolBox, false)!.Key);
    }

    [Theory]
    [InlineData(5, 9)]
    [InlineData(9, 6)]
    [InlineData(11, 6)]
    [InlineData(12, 2)]
    [InlineData(16, 2)]
    public void TheTutorialHoldsTapProducersAboveALimitByStep(int step, int limit) =>
        Assert.Equal(limit, ReachingChip.TutorialLimit(10, step));

    /// <summary>
    /// Outside the tutorial, taking from a full box starts a timer; here the count stays at 9 and
    /// the end text stays empty.
    /// </summary>
    [Fact]
    public void DuringTheTutorialATakenChargeDoesNotRecharge()
    {
        using var game = new BoardTestWorld(OneToolBox, tutorialStep: TutorialTask.TUTORIALTYPE.TAP_1);

        Assert.True(ToolBox.AbleProduct(null));
        game.Host.Advance(1f);

        Assert.Equal((9, ""), (ToolBox.GetGenCount(), ToolBox.GetGenTime()));
    }
}
