/*
 * Checks which marks and effects a chip shows for its key, level and state: time skip glow, max
 * mark, web, timer pie and ready glow. Tests set the state, let the chip refresh through a direct
 * call or a frame, then read the active flags and colours of its child objects.
 */
namespace Dovelane.Tests.Game.Board;

public sealed class ChipLookTests
{
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void OnlyATimeSkipAboveLevelFourGlowsInTheColourOfItsLevel(int level, bool glows)
    {
        // The level is padded to two digits, so 5 gives TimeSkip_05.
        using var game = new BoardTestWorld([$"TimeSkip_{level:D2} ."]);
        var chip = BoardTestWorld.ChipAt(0, 0)!;
        chip.UpdateChip();

        Assert.Equal(glows, chip.timeSkipFX!.ActiveSelf);
        Assert.Equal(glows, chip.mAnimation!.IsPlaying(Chip.TimeSkipAnim));
        if (glows)
        {
            var glow = chip.timeSkipFX.GetComponent<Dovelane.Engine.SpriteRenderer>()!;
            Assert.Equal(chip.colorDic[level], glow.Color);
        }
    }

    [Theory]
    [InlineData("Tools", 1, false)]
    [InlineData("Tools", 0, true)]
    [InlineData("Nowhere", 1, true)]
    public void TheMaxMarkShowsOnTheTopOfAChainAndOnAnUnknownKey(string type, int level, bool max)
    {
        using var game = new BoardTestWorld([". ."]);
        var top = DataAssistantS.Instance!.GetItemData().GetItemCount(type);
        // Level 0 in the test data stands for the top of the chain, taken from the item count. The
        // unknown type passes level 1, so its max mark does not come from that lookup.
        var chip = game.Field.CreateChip(type, level == 0 ? top : level, BoardTestWorld.SlotAt(1, 0).SceneObject.Position);
        BoardTestWorld.SlotAt(1, 0).chip = chip;
        game.Host.Step();

        Assert.Equal(max, chip.IsMax());
        Assert.Equal(max, chip.maxIcon!.ActiveSelf);
    }

    [Fact]
    public void AWebbedChipWearsItsWebUntilFreedAndAHiddenBoxNever()
    {
        using var game = new BoardTestWorld(["~Tools_01 .", ". ."]);
        var webbed = BoardTestWorld.ChipAt(0, 1)!;
        var box = game.Field.CreateChip("HiddenBox", 1, BoardTestWorld.SlotAt(1, 1).SceneObject.Position);
        // The web is requested on purpose; after the chip is placed and a frame has run, the flag
        // itself must be cleared, not just the picture.
        box.web = true;
        BoardTestWorld.SlotAt(1, 1).chip = box;
        game.Host.Step();

        Assert.True(webbed.targetWeb!.ActiveSelf);
        Assert.False(box.web);
        Assert.False(box.targetWeb!.ActiveSelf);

        webbed.Unlock();

        Assert.False(webbed.web);
        Assert.False(webbed.targetWeb.ActiveSelf);
    }

    /// <summary>
    /// The pie has 12 wedges and a started wedge counts in full: 0.04 · 12 = 0.48 still shows one,
    /// where rounding to nearest would show none. Zero and negative shares show nothing.
    /// </summary>
    [Theory]
    [InlineData(1f, 12)]
    [InlineData(0.5f, 6)]
    [InlineData(0.04f, 1)]
    [InlineData(0f, 0)]
    [InlineData(-3f, 0)]
    public void TheTimerPieShowsTheShareOfTheWaitStillToRun(float fill, int wedges)
    {
        using var game = new BoardTestWorld(["ToolBox_01 ."]);
        var chip = BoardTestWorld.ChipAt(0, 0)!;

        chip.SetTimerFill(fill);

        var view = chip.canvas_timer!.GetComponent<ChipTimerView>()!;
        Assert.Equal(wedges, view.ShownWedges);
        // Counts wedges by opacity, because a wedge that is not shown is transparent; this
        // cross-checks the view's own number.
        var shown = chip.timer_disable!.GetComponentsInChildren<Dovelane.Engine.SpriteRenderer>(includeInactive: true).Count(w => w.Color.A > 0f);
        Assert.Equal(wedges, shown);
    }

    [Theory]
    [InlineData(Chip.Type.ReachingProduct, true, false)]
    [InlineData(Chip.Type.Chest, false, true)]
    public void TheReadyGlowIsTheChestsForAChestAndTheProducersOtherwise(Chip.Type type, bool producerGlow, bool chestGlow)
    {
        using var game = new BoardTestWorld(["ToolBox_01 ."]);
        var chip = BoardTestWorld.ChipAt(0, 0)!;

        // The chip is a ToolBox in both cases, so the glow is chosen by the type passed in and not
        // by the chip's own.
        chip.SetProducerFx(type, true);

        Assert.Equal(producerGlow, chip.useEnergyFx!.ActiveSelf);
        Assert.Equal(chestGlow, chip.noUseEnergyFx!.ActiveSelf);
    }
}
