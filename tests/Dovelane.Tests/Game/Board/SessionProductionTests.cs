/*
 * Most tests set up one reason for a producer to refuse, call GenProduction on its slot and check
 * which notice or pop-up signal results and that energy is left alone. Watch collects the signals
 * and has to be attached before the tap; Toasts gathers the notices afterwards. The last two tests
 * ask the session directly which chest is opening and how far the tutorial lets charges run down.
 */
using Dovelane.Engine;

namespace Dovelane.Tests.Game.Board;

/// <summary>The tap on a producer: what stops it, what it says, and the chest that is opening.</summary>
public sealed class SessionProductionTests
{
    private const string Floor = "Gold_01 Gold_01 Gold_01";

    /// <summary>
    /// Holds keys, not texts, because Text looks them up in LocalizationAssistant.main, which is
    /// read only when a test calls Toasts.
    /// </summary>
    private static readonly string[] NoticeKeys =
    [
        SessionAssistant.TEXT_NOTI_BOARDFULL, SessionAssistant.TEXT_NOTI_RECHARING, SessionAssistant.TEXT_NOTI_SELFREACHING,
        SessionAssistant.TEXT_NOTI_CHESTOPENING, SessionAssistant.TEXT_NOTI_ONLYONECHEST,
    ];

    [Fact]
    public void WithoutEnergyATapOpensTheEnergyPopUpAndSpendsNothing()
    {
        using var game = new BoardTestWorld(["ToolBox_01 . .", ". . .", Floor]);
        var signals = Watch(game.World);
        game.Saved.user_energe = 0;

        game.Session.GenProduction(BoardTestWorld.SlotAt(0, 2));
        game.StepUntilIdle();

        Assert.Equal([(UIAssistant.SIGNAL_CATEGORY_SHOW, UIAssistant.SIGNAL_NAME_ENERGYPOPUP)], signals);
        Assert.Equal(0, game.Saved.user_energe);
        // Leaves out the filled bottom row, so the count of 1 is the producer alone and nothing
        // was made.
        Assert.Equal(1, Slot.all.Values.Count(slot => slot.y > 0 && slot.chip is not null));
    }

    [Fact]
    public void UnlimitedEnergyLetsATapThroughAtZeroEnergy()
    {
        // The board is full on purpose: the board-full toast shows that the tap got past the
        // energy check, without depending on a random product.
        using var game = new BoardTestWorld(["ToolBox_01 Tools_01 Tools_02", "Tools_03 Tools_04 Tools_05", Floor]);
        var signals = Watch(game.World);
        game.Saved.user_energe = 0;
        game.Profile.IncreaseInfinityEnergyTime(30, 0, false);

        game.Session.GenProduction(BoardTestWorld.SlotAt(0, 2));

        Assert.Empty(signals);
        Assert.Contains(Toasts(game), text => text == Text("TEXT_NOTI_BOARDFULL"));
    }

    [Fact]
    public void AFullBoardRefusesTheTapWithAToast()
    {
        using var game = new BoardTestWorld(["ToolBox_01 Tools_01 Tools_02", "Tools_03 Tools_04 Tools_05", Floor]);
        var energy = game.Saved.user_energe;

        game.Session.GenProduction(BoardTestWorld.SlotAt(0, 2));

        Assert.Equal([Text("TEXT_NOTI_BOARDFULL")], Toasts(game));
        Assert.Equal(energy, game.Saved.user_energe);
    }

    [Fact]
    public void ATapProducerWithoutChargesSaysItIsRecharging()
    {
        using var game = new BoardTestWorld(["ToolBox_01 . .", ". . .", Floor]);
        // The board has free slots and energy is not touched, so the missing charges are what
        // stops this tap.
        BoardTestWorld.ChipAt(0, 2)!.SetGenCount(0);
        var energy = game.Saved.user_energe;

        game.Session.GenProduction(BoardTestWorld.SlotAt(0, 2));

        Assert.Equal([Text("TEXT_NOTI_RECHARING")], Toasts(game));
        Assert.Equal(energy, game.Saved.user_energe);
    }

    [Fact]
    public void AChestStillOpeningSaysSoAndCostsNothing()
    {
        using var game = new BoardTestWorld(["BrownChest_01 . .", ". . .", Floor]);
        var chest = BoardTestWorld.ChipAt(0, 2)!;
        chest.SetOpened(true);
        // An opened chest whose time lies ahead counts as still opening, here for another ten
        // minutes.
        chest.SetGenTime(MomentText.FromCalendar(MomentText.LocalNow(game.Clock).AddMinutes(10)));
        // With no energy left, a tap that reached the energy check would send the pop-up signal,
        // so the empty signal list shows that the opening chest is noticed first.
        game.Saved.user_energe = 0;
        var signals = Watch(game.World);

        game.Session.GenProduction(BoardTestWorld.SlotAt(0, 2));

        Assert.Equal([Text("TEXT_NOTI_CHESTOPENING")], Toasts(game));
        Assert.Empty(signals);
        Assert.Equal(0, game.Saved.user_energe);
    }

    [Fact]
    public void TheOpeningChestIsTheFirstInBoardOrderOutsideTheLockedRow()
    {
        using var game = new BoardTestWorld(["BrownChest_01 . EnergyBox_01", "BrownChest_02 . .", "GoldChest_01 . ."]);
        var end = MomentText.FromCalendar(MomentText.LocalNow(game.Clock).AddMinutes(10));
        // The chest on (0, 1) is left out, so it must be passed over although it comes before (0,
        // 2) in board order. Between (0, 2) and (2, 2) the column further left wins, and (0, 0)
        // counts only once the board is expanded.
        foreach (var (x, y) in new[] { (0, 0), (0, 2), (2, 2) })
        {
            var chest = BoardTestWorld.ChipAt(x, y)!;
            chest.SetOpened(true);
            chest.SetGenTime(end);
        }

        Assert.Same(BoardTestWorld.ChipAt(0, 2), game.Session.GetNowOpeningChest());

        game.Profile.StorePurchase(FieldAssistant.StoreBoardExpand, null);
        Assert.Same(BoardTestWorld.ChipAt(0, 0), game.Session.GetNowOpeningChest());
    }

    /// <summary>
    /// The limit is the number of charges that must remain. Out of 10, the steps up to 8 keep 9 and
    /// so allow one tap, steps 9 to 11 keep 6 and allow four, and from step 12 on 2 are kept and
    /// eight may be used.
    /// </summary>
    [Theory]
    [InlineData(0, 9)]
    [InlineData(8, 9)]
    [InlineData(9, 6)]
    [InlineData(11, 6)]
    [InlineData(12, 2)]
    [InlineData(16, 2)]
    public void TheTutorialKeepsChargesBackByStep(int step, int limit) =>
        Assert.Equal(limit, SessionAssistant.TutorialChargeLimit(10, step));

    /// <summary>
    /// The returned list is live: it keeps filling as signals are sent after this call.
    /// </summary>
    private static List<(string, string)> Watch(World world)
    {
        var seen = new List<(string, string)>();
        world.Signals.NamedSignal += signal => seen.Add((signal.Category, signal.Name));
        return seen;
    }

    private static string Text(string key) => LocalizationAssistant.main![key];

    /// <summary>
    /// The notices shown, in order: the toasts the screen manager reports in the log, or the texts of the
    /// toast views it makes, whichever it does.
    /// </summary>
    private static List<string> Toasts(BoardTestWorld game)
    {
        // A logged line is cut after this prefix so that it can be compared with the whole notice
        // text.
        const string Prefix = "UIAssistant :: ShowToastView :: ";
        var notices = NoticeKeys.Select(Text).ToHashSet();
        var logged = game.LogLines
            .Where(line => line.Contains(Prefix, StringComparison.Ordinal))
            .Select(line => line[(line.IndexOf(Prefix, StringComparison.Ordinal) + Prefix.Length)..]);
        var drawn = game.World.Roots
            .SelectMany(root => root.GetComponentsInChildren<UILabel>(includeInactive: true))
            .Select(label => label.Text);
        // Logged notices come before drawn ones, and a notice found in both places is listed
        // twice. Labels that are not one of the known notices are dropped.
        return [.. logged.Concat(drawn).Where(notices.Contains)];
    }
}
