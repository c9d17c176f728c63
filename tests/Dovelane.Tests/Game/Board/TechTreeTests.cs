using Dovelane.Automation;

namespace Dovelane.Tests.Game.Board;

public sealed class TechTreeTests
{
    private static readonly string[] Small = [". . .", ". . .", ". . ."];

    private static TechTree Viewer => TechTree.main!;

    /// <summary>Opens the viewer as the card and the bag do: the key first, then the pop-up.</summary>
    private static void Open(BoardTestWorld world, string type, int level)
    {
        UIAssistant.RaiseUpdateTechTree(type, level);
        world.World.Signals.Send(UIAssistant.SIGNAL_CATEGORY_SHOW, UIAssistant.SIGNAL_NAME_TECHTREEVIEW);
        world.Host.Advance(0.6f);
    }

    /// <summary>The chain cells as drawn, row by row: the level of each shown cell, with "+" when its icon shows.</summary>
    private static List<string> ChainRows() =>
        [.. Viewer.scrollContentView!.Rows
            .Where(row => row.ActiveSelf)
            .OrderBy(row => Viewer.scrollContentView.IndexOfRow(row))
            .Select(row => string.Join(' ', row.Children.Where(c => c.ActiveSelf).Select(c => c.GetComponent<TechTreeItem>()!)
                .Select(cell => cell.index + (cell.defaultLock!.ActiveSelf ? "" : "+"))))];

    [Theory]
    [InlineData("Tools", 3, new[] { 1, 2, 5 }, new[] { "1+ 2+ 3+ 4", "5+ 6 7 8", "9 10" })] // the viewed level shows though never had
    [InlineData("Tools", 1, new int[0], new[] { "1+ 2 3 4", "5 6 7 8", "9 10" })]
    [InlineData("ToolBox", 7, new[] { 1, 2, 3, 4, 5, 6, 7 }, new[] { "1+ 2+ 3+ 4+", "5+ 6+ 7+" })]
    [InlineData("WorkGloves", 2, new[] { 8 }, new[] { "1 2+ 3 4", "5 6 7 8+" })] // eight levels: two full rows
    public void TheChainShowsInRowsOfFourWithExactlyTheDiscoveredLevelsUnlocked(string type, int level, int[] discovered, string[] expected)
    {
        using var world = new BoardTestWorld(Small);
        world.Saved.item_unlock_level.Remove(type);
        foreach (var found in discovered)
        {
            world.Saved.SetItemUnlockLevel(type, found);
        }

        Open(world, type, level);

        Assert.Equal(UIAssistant.SIGNAL_NAME_TECHTREEVIEW, world.World.Flow.ActiveNodeName);
        Assert.Equal(expected, ChainRows());
        var highlighted = Viewer.scrollContentView!.Rows.SelectMany(r => r.Children)
            .Select(c => c.GetComponent<TechTreeItem>()!).Where(c => c.SceneObject.ActiveInHierarchy && c.effectObject!.ActiveSelf);
        Assert.Equal([level], highlighted.Select(c => c.index));
        Assert.Equal(TechTreeDescription.Name(ChipKey.Make(type, level)), Viewer.targetTitle!.Text);
    }

    [Theory]
    [InlineData("ToolBox", 1, "Tools_01 WorkGloves_01", "ToolPack_03 PurpleChest_01")] // a producer: its products; made by a pack and a chest
    [InlineData("ToolPack", 3, "Tools_01 Tools_02 Tools_03 Tools_04 WorkGloves_01 WorkGloves_02 WorkGloves_03 WorkGloves_04 ToolBox_01", "PurpleChest_01 GoldChest_01")] // a one-use producer lists what it leaves behind last
    [InlineData("BrownChest", 2, "Tools_03 WorkGloves_03 Energy_02 Gold_02 XP_02 Bank_02 Goods_01", "ToolBox_05 FishingBox_05")] // a chest, given by producers from their fifth level
    [InlineData("Tools", 4, "", "ToolBox_01 ToolPack_01 BrownChest_01")] // a plain item: no products; each source chain at its lowest level
    public void ProductsAndSourcesFollowTheTables(string type, int level, string products, string sources)
    {
        using var world = new BoardTestWorld(Small);

        Open(world, type, level);

        Assert.Equal(products, string.Join(' ', Viewer.Products.Select(p => ChipKey.Make(p.Type, p.Level))));
        Assert.Equal(sources, string.Join(' ', Viewer.Sources.Select(p => ChipKey.Make(p.Type, p.Level))));
        Assert.Equal(products.Length > 0, Viewer.produceContainer!.ActiveSelf);
        Assert.Equal(sources.Length > 0, Viewer.fromContainer!.ActiveSelf);
    }

    [Fact]
    public void AChainThatMergesIntoAnotherIsListedAmongItsSources()
    {
        // A fixture record: the top Halvex item merges into a Tools item.
        using var world = new BoardTestWorld(Small, tables: data => ((ItemData)data.GetItemData()).itemInfo["Halvex_08"].Merge = "Tools_09");

        Open(world, "Tools", 9);

        Assert.Equal(("Halvex", 8), Viewer.Sources[^1]);
    }

    [Theory]
    [InlineData(GameModeKey.MAIN, "ToolBox_01 ToolPack_02 BrownChest_01")] // the lowest pack of the main game is now the second
    [InlineData(GameModeKey.EVENT_APPLE, "ToolPack_01")]
    public void OnlySourcesOfTheBoardsGameModeAreListed(GameModeKey mode, string sources)
    {
        // A fixture record: the tool pack belongs to the event.
        using var world = new BoardTestWorld(Small, tables: data => ((ItemData)data.GetItemData()).itemInfo["ToolPack_01"].EventKey = nameof(GameModeKey.EVENT_APPLE));
        var data = DataAssistantS.Instance!;

        var found = TechTreeContent.Sources(data.GetItemData(), data.GetProducerData(), "Tools", mode);

        Assert.Equal(sources, string.Join(' ', found.Select(p => ChipKey.Make(p.Type, p.Level))));
    }

    [Fact]
    public void TappingAProducedItemSwitchesTheViewerToIt()
    {
        using var world = new BoardTestWorld(Small);
        Open(world, "ToolBox", 1);

        var cell = ShownInteractables.FindCentre(world.World, TechTreeLayout.ProduceListName + "/Content/WorkGloves_01");
        Assert.NotNull(cell);
        world.Host.Tap(cell!.Value);
        world.Host.Step(2);

        Assert.Equal(("WorkGloves", 1), (Viewer.chipName, Viewer.chipLevel));
        Assert.Equal(TechTreeDescription.Name("WorkGloves_01"), Viewer.targetTitle!.Text);
        Assert.False(Viewer.produceContainer!.ActiveSelf);
        Assert.Equal(["ToolBox_01", "ToolPack_01", "BrownChest_01"], Viewer.Sources.Select(p => ChipKey.Make(p.Type, p.Level)));
        Assert.False(TechTree.techTreeBusy);
    }
}
