/*
 * Checks the collection album: the discovered share, the notices, the paying of level and chain
 * rewards, and the way in and out of its views. Discovered levels are stored in the profile under
 * the chain's type, claimed ones in the same store under CollectionRewards.RewardKey of that type,
 * and a reward waits while the first list is ahead of the second. Tests fill these lists through
 * Discover and Claimed, then mostly go through the real buttons with Press and OpenChains.
 * ChainRow reads the chain list, so the category has to be opened before it is used.
 */
using Dovelane.Automation;

namespace Dovelane.Tests.Game.Board;

public sealed class CollectionTests
{
    private static readonly string[] Empty = [". . .", ". . .", ". . ."];

    // The first chain of the first category: seven levels.
    private const string Chain = "ToolBox";
    private const int ChainLength = 7;

    private static CollectionView Album => CollectionView.main!;

    /// <summary>
    /// A world without a given store starts with nothing discovered. With a given store the list is
    /// left alone, because a relaunch must find what the earlier world saved.
    /// </summary>
    private static BoardTestWorld NewWorld(Dovelane.Engine.IPreferenceStore? store = null)
    {
        var world = new BoardTestWorld(Empty, store: store);
        if (store is null)
        {
            world.Saved.item_unlock_level.Clear();
        }

        return world;
    }

    private static void Discover(BoardTestWorld world, string type, params int[] levels)
    {
        foreach (var level in levels)
        {
            world.Saved.SetItemUnlockLevel(type, level);
        }
    }

    /// <summary>
    /// A claim is recorded in the same way as a discovery, only under the reward key, so this
    /// prepares claimed levels without paying any jewels.
    /// </summary>
    private static void Claimed(BoardTestWorld world, string type, params int[] levels) =>
        Discover(world, CollectionRewards.RewardKey(type), levels);

    /// <summary>
    /// Taps the centre of the control on screen, so a hidden control fails here with its name
    /// rather than being clicked through code.
    /// </summary>
    private static void Press(BoardTestWorld world, string name)
    {
        var centre = ShownInteractables.FindCentre(world.World, name);
        Assert.True(centre is not null, $"{name} is not shown");
        world.Host.Tap(centre!.Value);
    }

    /// <summary>
    /// Each press is followed by enough time for the view to appear or slide in, since the next
    /// control is looked up where it is shown. The chain's name serves as the default category
    /// because its category has the same key.
    /// </summary>
    private static void OpenChains(BoardTestWorld world, string category = Chain)
    {
        Press(world, CollectionsButtonLayout.ButtonName);
        world.Host.Advance(0.6f);
        Press(world, CollectionsLayout.CategoryPrefix + category);
        world.Host.Advance(CollectionView.SlideSeconds + 0.1f);
    }

    /// <summary>
    /// Hidden rows are left out, and Single fails unless exactly one shown row holds the chain.
    /// </summary>
    private static CollectionSubItem ChainRow(string type) =>
        Album.subListScroll!.Rows.Select(r => r.GetComponent<CollectionSubItem>()!).Single(r => r.SceneObject.ActiveSelf && r.infoCollection?.Key == type);

    private static int UnlockReward(int level) => DataAssistantS.Instance!.GetItemData().GetItemDataInfo(Chain, level)!.UnlockReward;

    private static int ChainJewel => DataAssistantS.Instance!.GetCollectionData().GetInfoCollections(Chain).Single(c => c.Key == Chain).CollectionJewel;

    /// <summary>
    /// In the third case four levels are stored but the chain has no level 9, so the share is 3/6 =
    /// 50 percent. Counting it would give 4/6, truncated to 66.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 0)]
    [InlineData(new[] { 1, 2, 4 }, 50)] // three of a chain of six
    [InlineData(new[] { 1, 2, 4, 9 }, 50)] // a stored level the chain lacks does not count
    [InlineData(new[] { 1, 2, 3, 4, 5, 6 }, 100)]
    public void TheShareIsTheDiscoveredLevelsOverTheChainsLevelsTruncated(int[] discovered, int percent)
    {
        var profile = new UserProfile();
        foreach (var level in discovered)
        {
            profile.SetItemUnlockLevel("Gold", level);
        }

        var items = new ItemData();
        // Builds a chain of six levels directly, so the expected shares do not depend on the
        // game's own item data.
        items.UpdateItemData(Enumerable.Range(1, 6).ToDictionary(l => ChipKey.Make("Gold", l), l => new ItemDataInfo { TypeName = "Gold", Name = ChipKey.Make("Gold", l), Level = l }));
        InfoCollection[] chains = [new() { Key = "Gold", Category = "Gold" }];

        Assert.Equal(percent, CollectionRewards.Percent(profile, items, chains));
        Assert.Equal(percent / 100f, CollectionRewards.Progress(profile, items, chains), 3);
    }

    /// <summary>
    /// The 100 in the last case is no level of this chain. It is the entry that settles the chain
    /// reward: with the seven levels alone claimed the notice still shows, and with 100 added it
    /// goes away.
    /// </summary>
    [Theory]
    [InlineData(new int[0], new int[0], false)] // nothing discovered
    [InlineData(new[] { 1, 2, 4 }, new int[0], true)] // discovered levels wait
    [InlineData(new[] { 1, 2, 4 }, new[] { 1, 2 }, true)]
    [InlineData(new[] { 1, 2, 4 }, new[] { 1, 2, 4 }, false)] // every level claimed, the chain incomplete
    [InlineData(new[] { 1, 2, 3, 4, 5, 6, 7 }, new[] { 1, 2, 3, 4, 5, 6, 7 }, true)] // complete: the chain reward waits
    [InlineData(new[] { 1, 2, 3, 4, 5, 6, 7 }, new[] { 1, 2, 3, 4, 5, 6, 7, 100 }, false)]
    public void TheNoticesShowExactlyWhileARewardWaits(int[] discovered, int[] claimed, bool notice)
    {
        using var world = NewWorld();
        // The button is found by walking the whole scene, and Single fails if there is not exactly
        // one.
        var button = world.World.Roots.SelectMany(Descendants).Select(o => o.GetComponent<GlobalCollectionsButton>()).Single(b => b is not null)!;
        world.Host.Step();
        Assert.False(button.noticeObj!.ActiveSelf);

        Discover(world, Chain, discovered);
        Claimed(world, Chain, claimed);
        // The notice is brought up to date while a frame runs, so the lists must be filled before
        // this step.
        world.Host.Step();

        Assert.Equal(notice, button.noticeObj.ActiveSelf);
        Press(world, CollectionsButtonLayout.ButtonName);
        world.Host.Advance(0.6f);
        var categories = Album.categoryListContent!.Rows.Select(r => r.GetComponent<CollectionCategoryItem>()!).Where(c => c.SceneObject.ActiveSelf).ToList();
        Assert.Equal(notice, categories.Single(c => c.categoryName == Chain).notice!.ActiveSelf);
        // The other categories must stay without a notice, so a waiting reward marks just the
        // category it belongs to.
        Assert.All(categories.Where(c => c.categoryName != Chain), c => Assert.False(c.notice!.ActiveSelf));
    }

    [Fact]
    public void ALevelRewardPaysItsUnlockRewardOnceAndFliesToTheTopBar()
    {
        using var world = NewWorld();
        Discover(world, Chain, 1, 3);
        var jewels = world.Saved.user_jewel;
        OpenChains(world);
        // Cells are indexed from zero, so level 3 is cells[2].
        var cell = ChainRow(Chain).cells[2];
        Assert.True(cell.rewardObject!.ActiveSelf);

        Press(world, $"{Chain}/Card/Levels/{Chain}_03");
        world.Host.Advance(2f);
        // This second click comes straight through the handler after the first was paid, and the
        // sum below allows for one payment only.
        cell.OnRewardClick();

        Assert.Equal(jewels + UnlockReward(3), world.Saved.user_jewel);
        Assert.Equal([3], world.Saved.GetItemUnlockLevelList(CollectionRewards.RewardKey(Chain)));
        Assert.False(cell.rewardObject.ActiveSelf);
        // Level 1 was discovered too and keeps its reward, since claiming one level leaves the
        // others waiting.
        Assert.True(ChainRow(Chain).cells[0].rewardObject!.ActiveSelf);
        // By now two seconds have passed, long enough for the top bar to show the new total.
        Assert.Equal(world.Saved.user_jewel, TopContainer.main!.jewel);
        Assert.Contains(world.LogLines, l => l.Contains($"COLLECTION_REWARD ITEM_KEY={Chain}_3", StringComparison.Ordinal));
    }

    [Fact]
    public void ACompleteChainPaysItsCollectionJewelOnceAndHidesItsRewardForGood()
    {
        using var world = NewWorld();
        Discover(world, Chain, [.. Enumerable.Range(1, ChainLength)]);
        var jewels = world.Saved.user_jewel;
        OpenChains(world);
        Assert.True(ChainRow(Chain).canReward);

        Press(world, $"{Chain}/Card/Reward/{CollectionTemplates.ChainRewardButtonName}");
        world.Host.Advance(2f);

        // The seven level rewards are still unclaimed here, yet only the chain's own jewels are
        // added.
        Assert.Equal(jewels + ChainJewel, world.Saved.user_jewel);
        Assert.Contains(CollectionData.keyRewardComplete, world.Saved.GetItemUnlockLevelList(CollectionRewards.RewardKey(Chain)));
        Assert.False(ChainRow(Chain).rewardContainer!.ActiveSelf);
        Assert.True(ChainRow(Chain).doneRewardText!.ActiveSelf);
        // Besides the hidden container, the button can no longer be found on screen, so a player
        // cannot press it again.
        Assert.Null(ShownInteractables.FindCentre(world.World, $"{Chain}/Card/Reward/{CollectionTemplates.ChainRewardButtonName}"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TwoClaimsInOneFramePayOnce(bool wholeChain)
    {
        using var world = NewWorld();
        Discover(world, Chain, [.. Enumerable.Range(1, ChainLength)]);
        var jewels = world.Saved.user_jewel;
        OpenChains(world);
        var row = ChainRow(Chain);
        Action claim = wholeChain ? row.OnRewardClick : row.cells[0].OnRewardClick;

        // No frame runs between the two calls, so the claim must be recorded at once and not when
        // the view refreshes.
        claim();
        claim();
        // A third claim bypasses the view and asks the reward rules directly; 0 means that nothing
        // was paid.
        var again = wholeChain
            ? CollectionRewards.ClaimChain(world.Profile, DataAssistantS.Instance!.GetItemData(), row.infoCollection!)
            : CollectionRewards.ClaimLevel(world.Profile, DataAssistantS.Instance!.GetItemData(), Chain, 1);

        Assert.Equal(0, again);
        Assert.Equal(jewels + (wholeChain ? ChainJewel : UnlockReward(1)), world.Saved.user_jewel);
    }

    [Fact]
    public void ClaimedRewardsSurviveARelaunch()
    {
        var store = new Dovelane.Engine.MemoryPreferenceStore();
        // This store starts empty, so the finished tutorial is written into it before the first
        // world loads its profile.
        store.SetString(ProfileAssistant.keyTutorialStep, nameof(TutorialTask.TUTORIALTYPE.END));
        int jewels;
        // The block disposes of the first world before the second is built, as a real relaunch
        // would. Both share only the store.
        using (var first = NewWorld(store))
        {
            // NewWorld does not clear the list when it is given a store, so the first run does it
            // here and the second must not.
            first.Saved.item_unlock_level.Clear();
            Discover(first, Chain, [.. Enumerable.Range(1, ChainLength)]);
            var items = DataAssistantS.Instance!.GetItemData();
            CollectionRewards.ClaimLevel(first.Profile, items, Chain, 2);
            CollectionRewards.ClaimChain(first.Profile, items, DataAssistantS.Instance.GetCollectionData().GetInfoCollections(Chain)[0]);
            jewels = first.Saved.user_jewel;
            first.Profile.UpdateAndSave();
        }

        using var again = NewWorld(store);
        OpenChains(again);
        var row = ChainRow(Chain);

        Assert.Equal(jewels, again.Saved.user_jewel);
        Assert.False(row.cells[1].rewardObject!.ActiveSelf);
        // Claiming the chain and level 2 leaves the reward of level 1 waiting after the relaunch
        // as well.
        Assert.True(row.cells[0].rewardObject!.ActiveSelf);
        Assert.False(row.canReward);
        Assert.False(row.rewardContainer!.ActiveSelf);
        Assert.Equal(0, CollectionRewards.ClaimLevel(again.Profile, DataAssistantS.Instance!.GetItemData(), Chain, 2));
    }

    /// <summary>
    /// A press on a level claims it while its reward waits. Once claimed, as level 2 is here, the
    /// same press opens the viewer.
    /// </summary>
    [Fact]
    public void AClaimedLevelOpensTheItemChainViewerOverTheCollections()
    {
        using var world = NewWorld();
        Discover(world, Chain, 1, 2);
        Claimed(world, Chain, 2);
        OpenChains(world);

        Press(world, $"{Chain}/Card/Levels/{Chain}_02");
        world.Host.Advance(0.6f);

        Assert.Equal(UIAssistant.SIGNAL_NAME_TECHTREEVIEW, world.World.Flow.ActiveNodeName);
        Assert.Equal((Chain, 2), (TechTree.main!.chipName, TechTree.main.chipLevel));
        // Level 1 still waits, so opening the viewer for level 2 has claimed nothing.
        Assert.True(ChainRow(Chain).cells[0].canReward);
        world.World.Flow.GoBack();
        world.Host.Advance(0.6f);
        Assert.Equal(UIAssistant.SIGNAL_NAME_COLLECTIONS, world.World.Flow.ActiveNodeName);
        Assert.Equal(Chain, Album.OpenCategory); // back on the chains it was opened from
    }

    [Fact]
    public void TheBackKeyInsideACategoryReturnsToTheListAndThenClosesTheAlbum()
    {
        using var world = NewWorld();
        OpenChains(world);
        Assert.Equal(Chain, Album.OpenCategory);

        world.Host.PressKey(Dovelane.Engine.Key.Escape);
        world.Host.Advance(0.6f);
        // The first press changes only the open category and the flow stays on the album; the
        // second press leaves the album for the board.
        Assert.Equal((UIAssistant.SIGNAL_NAME_COLLECTIONS, ""), (world.World.Flow.ActiveNodeName, Album.OpenCategory));

        world.Host.PressKey(Dovelane.Engine.Key.Escape);
        world.Host.Advance(0.6f);
        Assert.Equal(UIAssistant.NODE_NAME_INGAME, world.World.Flow.ActiveNodeName);
    }

    /// <summary>
    /// Yields the root itself and then its children depth first, so hidden objects are found too.
    /// </summary>
    private static IEnumerable<Dovelane.Engine.SceneObject> Descendants(Dovelane.Engine.SceneObject root) =>
        root.Children.SelectMany(Descendants).Prepend(root);
}
