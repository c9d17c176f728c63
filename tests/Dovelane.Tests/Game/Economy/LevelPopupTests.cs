/*
 * Claims level-ups in the level pop-up and checks the level, the experience, the bonus chips and
 * the energy that result. Each test sets the saved experience first and opens the pop-up
 * afterwards from the top bar, so the pop-up draws the state under test. A claim then needs time
 * to run, so the host advances two seconds before the profile is read.
 */
using Dovelane.Automation;
using Dovelane.Tests.Game.Board;

namespace Dovelane.Tests.Game.Economy;

public sealed class LevelPopupTests
{
    private static readonly string[] Board = ["Tools_01 . .", ". . .", ". . ."];

    private static LevelPopup Popup(BoardTestWorld world) => world.World.FindObjectOfType<LevelPopup>(includeInactive: true)!;

    /// <summary>
    /// The experience needed to leave the current level; it has to be read again after a level-up.
    /// </summary>
    private static int Need(BoardTestWorld world) => world.Profile.GetNeedExp(world.Saved.user_level);

    /// <summary>
    /// Single also checks that each bonus entry holds exactly one chip, and throws if it does not.
    /// </summary>
    private static List<string> MainBonus() =>
        [.. BonusItem.main!.GetBonusItems(GameModeKey.MAIN).Select(e => ChipKey.Make(e.Keys.Single(), e.Values.Single()))];

    /// <summary>Opens the pop-up from the level pill of the top bar.</summary>
    private static void OpenFromTopBar(BoardTestWorld world)
    {
        world.Host.Tap(ShownInteractables.FindCentre(world.World, "TopContainer/Level")!.Value);
        world.Host.Advance(0.5f);
        Assert.Equal(UIAssistant.NODE_NAME_LEVEL, world.World.Flow.ActiveNodeName);
    }

    private static void PressClaim(BoardTestWorld world) =>
        world.Host.Tap(ShownInteractables.FindCentre(world.World, LevelPopupLayout.ClaimButtonName)!.Value);

    [Theory]
    [InlineData(10, 100)] // below the starting energy: topped up to it
    [InlineData(150, 150)] // at or above: unchanged
    public void AClaimPaysTheNextLevelsRewardsOnceAndTopsUpEnergy(int energy, int expectedEnergy)
    {
        using var world = new BoardTestWorld(Board);
        world.Saved.user_exp = Need(world); // exactly the need: the bar is full and the claim open
        world.Saved.user_energe = energy;
        // The player starts at level 1, so the claim pays the record of level 2. The check below
        // keeps an empty list from making the later comparison meaningless.
        var rewards = DataAssistantS.Instance!.GetLevelData().GetLevelInfo(2)!.Reward;
        Assert.NotEmpty(rewards);
        OpenFromTopBar(world);
        Assert.True(Popup(world).levelUpButton!.Interactable);
        Assert.True(Popup(world).tutorialHand!.ActiveSelf); // below level 2 with a claim open

        // A double tap: the second finds the claim under way and too little experience left.
        PressClaim(world);
        // Calls the handler directly, as the button may already refuse a tap.
        Popup(world).OnClickLevelUp();
        world.Host.Advance(2f);

        // The experience was exactly the need, so the claim uses all of it and leaves 0.
        Assert.Equal((2, 0), (world.Saved.user_level, world.Saved.user_exp));
        Assert.Equal(rewards, MainBonus());
        Assert.Equal(expectedEnergy, world.Saved.user_energe);
        // The top bar keeps its own level, which must follow the saved one.
        Assert.Equal(2, TopContainer.main!.level);
        Assert.False(Popup(world).levelUpButton!.Interactable);
        Assert.False(Popup(world).tutorialHand!.ActiveSelf);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void TheClaimButtonShinesOnlyWhileTheClaimIsOpen(int shortOfNeed, bool shines)
    {
        using var world = new BoardTestWorld(Board);
        world.Saved.user_exp = Need(world) - shortOfNeed;
        OpenFromTopBar(world);
        var sweep = Popup(world).levelUpButton!.SceneObject.GetComponent<ShineSweep>()!;

        var lit = 0;
        for (var i = 0; i < 240; i++)
        {
            world.Host.Step();
            // Counts frames in which the band is really visible, with its parents taken into
            // account. Half of 240 steps is 120, and the range of 100 to 140 leaves room for where
            // in its cycle the sweep starts.
            lit += sweep.Band!.SceneObject.ActiveInHierarchy ? 1 : 0;
        }

        // Sweeps and pauses take as long as each other: lit about half of four seconds, or never.
        Assert.InRange(lit, shines ? 100 : 0, shines ? 140 : 0);
    }

    [Fact]
    public void WithoutTheNeededExperienceTheClaimIsClosedAndPaysNothing()
    {
        using var world = new BoardTestWorld(Board);
        world.Saved.user_exp = Need(world) - 1;
        world.Saved.user_energe = 10;
        OpenFromTopBar(world);

        Assert.False(Popup(world).levelUpButton!.Interactable);
        // A closed claim is not offered as something to tap, so the next line has to call the
        // handler itself.
        Assert.Null(ShownInteractables.FindCentre(world.World, LevelPopupLayout.ClaimButtonName));
        Popup(world).OnClickLevelUp();
        world.Host.Advance(2f);

        Assert.Equal(1, world.Saved.user_level);
        Assert.Empty(MainBonus());
        Assert.Equal(10, world.Saved.user_energe);
    }

    [Fact]
    public void ALevelWithoutRewardsStillClaimsAndTheNextClaimIsOpenAtOnce()
    {
        // The rewards are cleared in the tables before the scene is built.
        using var world = new BoardTestWorld(Board, tables: data => data.GetLevelData().GetLevelInfo(2)!.Reward.Clear());
        var levels = DataAssistantS.Instance!.GetLevelData();
        // The needs of levels 2 and 3 together: the first claim uses up its part and leaves
        // exactly enough for the second.
        world.Saved.user_exp = levels.GetLevelInfo(2)!.Exp + levels.GetLevelInfo(3)!.Exp;
        OpenFromTopBar(world);

        PressClaim(world);
        world.Host.Advance(2f);
        Assert.Equal(2, world.Saved.user_level);
        Assert.Empty(MainBonus());

        PressClaim(world);
        world.Host.Advance(2f);
        Assert.Equal(3, world.Saved.user_level);
        // Level 2 paid nothing, so the list holds the rewards of level 3 alone.
        Assert.Equal(levels.GetLevelInfo(3)!.Reward, MainBonus());
    }
}
