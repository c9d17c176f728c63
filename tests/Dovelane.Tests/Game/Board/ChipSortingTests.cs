/*
 * Checks the order and layer that Chip.SetSortingLayer gives the renderers in layer_objs. An order
 * of −1 makes the chip take its order from its slot, while 1000 is used as given. The last
 * argument forces the change, which matters once a chip is in the UI layer.
 */
namespace Dovelane.Tests.Game.Board;

public sealed class ChipSortingTests
{
    // Nine rows, so the order of a slot is x·10 + (9 − y)·100.
    private static readonly string[] NineHigh =
    [
        "Tools_01 . .",
        ". . .",
        ". . .",
        ". . .",
        ". . .",
        ". . .",
        ". . .",
        ". . .",
        ". . TimeSkip_05",
    ];

    /// <summary>
    /// For (2, 0) the order is 2·10 + (9 − 0)·100 = 920, and for (0, 8) it is 0 + (9 − 8)·100 =
    /// 100.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 920)]
    [InlineData(0, 8, 100)]
    public void EachPartOfAChipSortsByItsNameAroundTheOrderOfItsSlot(int x, int y, int order)
    {
        using var game = new BoardTestWorld(NineHigh);
        var chip = BoardTestWorld.ChipAt(x, y)!;

        chip.SetSortingLayer(-1, UIAssistant.LAYER_CHIPS, false);

        // The loop below passes over a part the chip lacks, so the presence of the named parts is
        // checked first.
        var names = chip.layer_objs.Select(r => r.SceneObject.Name).ToList();
        Assert.Contains(ChipTemplate.IconName, names);
        Assert.Contains("Notice", names);
        Assert.Contains("TimeSkipFX", names);
        Assert.Contains(chip.layer_objs, r => r is Dovelane.Engine.TextRenderer);
        foreach (var renderer in chip.layer_objs)
        {
            var expected = renderer.SceneObject.Name switch
            {
                ChipTemplate.IconName => order,
                "Notice" => order + 1,
                "TimeSkipFX" => order - 1,
                _ => order + 2,
            };
            // The name stands in both tuples so that a failure tells which renderer is wrong.
            Assert.Equal((renderer.SceneObject.Name, expected), (renderer.SceneObject.Name, renderer.SortingOrder));
            Assert.Equal(UIAssistant.LAYER_CHIPS, renderer.SortingLayerName);
        }
    }

    [Fact]
    public void AChipInTheUiLayerStaysThereUntilAForcedCall()
    {
        using var game = new BoardTestWorld(NineHigh);
        var chip = BoardTestWorld.ChipAt(0, 8)!;
        chip.SetSortingLayer(1000, UIAssistant.LAYER_UI, true);

        // The unforced call is dropped as a whole: the order stays 1000 as well as the layer.
        chip.SetSortingLayer(-1, UIAssistant.LAYER_CHIPS, false);

        Assert.Equal(UIAssistant.LAYER_UI, chip.currentLayer);
        Assert.All(chip.layer_objs, r => Assert.Equal(UIAssistant.LAYER_UI, r.SortingLayerName));
        Assert.Equal(1000, chip.targetIcons!.SortingOrder);

        chip.SetSortingLayer(-1, UIAssistant.LAYER_CHIPS, true);

        Assert.Equal(UIAssistant.LAYER_CHIPS, chip.currentLayer);
        Assert.All(chip.layer_objs, r => Assert.Equal(UIAssistant.LAYER_CHIPS, r.SortingLayerName));
        Assert.Equal(100, chip.targetIcons!.SortingOrder);
    }
}
