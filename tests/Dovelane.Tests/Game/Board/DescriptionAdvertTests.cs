/*
 * Checks the advert that can finish a producer's charging or pop a bubble, from the SkipAD button
 * on the description card to the result on the board. A test empties a producer or makes a bubble,
 * selects the slot so that the card shows it, and presses SkipAD. Closing the advert after its
 * countdown counts as watched, closing it sooner does not. The day's use is kept on the producer
 * as its skip time, which decides whether SkipAD is offered again.
 */
using static Dovelane.Tests.Game.Board.BoardTestWorld;
using static Dovelane.Tests.Game.Board.DescriptionCardDriver;

namespace Dovelane.Tests.Game.Board;

public sealed class DescriptionAdvertTests
{
    private static readonly string[] Board =
    [
        "ToolBox_01 Tools_02 .",
        ". . .",
        ". . .",
    ];

    /// <summary>
    /// The half second on top carries the time past the countdown, so that the close counts as a
    /// full watch.
    /// </summary>
    private static void WatchToTheEnd(BoardTestWorld game)
    {
        game.Host.Advance(AdvertCard.CountdownSeconds + 0.5f);
        game.Press(AdvertCard.CloseButtonName);
    }

    [Fact]
    public void AnAdvertSkipFinishesTheTimerAndIsOfferedAgainOnlyTheNextDay()
    {
        using var game = new BoardTestWorld(Board);
        var producer = ChipAt(0, 2)!;
        game.EmptyCharges(producer, 120);
        game.Select(0, 2);
        var jewels = game.Saved.user_jewel;

        game.Press("SkipAD");
        Assert.True(game.Shows(AdvertCard.CloseButtonName));
        WatchToTheEnd(game);

        Assert.True(producer.GetGenCount() > 0);
        // The charges came back without jewels being spent, which sets this apart from the paid
        // Skip.
        Assert.Equal(jewels, game.Saved.user_jewel);
        Assert.NotEqual("", producer.GetSkipADTime());

        game.EmptyCharges(producer, 120);
        // The producer is still selected, so the card has to be told to read its new state. Skip
        // is then offered, but SkipAD is used up for the day.
        Card.UpdateDescription();
        Assert.True(game.Shows("Skip"));
        Assert.False(game.Shows("SkipAD"));
    }

    /// <summary>
    /// One minute before midnight already counts as yesterday and offers the advert again, while
    /// midnight itself belongs to today. The rule compares dates and does not wait 24 hours.
    /// </summary>
    [Theory]
    [InlineData(-1, true)] // 23:59 yesterday
    [InlineData(0, false)] // midnight today
    [InlineData(60, false)]
    public void OneAdvertSkipPerProducerPerCalendarDay(int minutesAfterMidnight, bool offered)
    {
        using var game = new BoardTestWorld(Board);
        var producer = ChipAt(0, 2)!;
        game.EmptyCharges(producer, 120);
        var midnight = MomentText.LocalNow(game.Clock).Date;
        // The stamp is built from the local date, so the cases hold whatever time of day the test
        // clock shows.
        producer.SetSkipADTime(MomentText.FromCalendar(midnight.AddMinutes(minutesAfterMidnight)));

        game.Select(0, 2);

        Assert.Equal(offered, game.Shows("SkipAD"));
    }

    [Fact]
    public void AnAdvertSkipRecordedBeforeTheClockWentBackAYearBlocksOnlyToday()
    {
        using var game = new BoardTestWorld(Board);
        var producer = ChipAt(0, 2)!;
        game.EmptyCharges(producer, 120);
        // A stamp a year ahead is what remains when the clock is set back after a watched advert.
        producer.SetSkipADTime(MomentText.FromCalendar(MomentText.LocalNow(game.Clock).AddDays(365)));

        game.Select(0, 2);
        Assert.False(game.Shows("SkipAD"));

        // After one day the stamp as written would still lie 364 days ahead. The advert must be
        // offered all the same, so a stamp in the future may not block until its date is reached.
        game.Skip(TimeSpan.FromDays(1));
        game.EmptyCharges(producer, 120);
        Card.UpdateDescription();

        Assert.True(game.Shows("SkipAD"));
    }

    [Fact]
    public void AnAdvertClosedEarlyChangesNothingAndCanBeTriedAgain()
    {
        using var game = new BoardTestWorld(Board);
        var producer = ChipAt(0, 2)!;
        game.EmptyCharges(producer, 120);
        game.Select(0, 2);

        game.Press("SkipAD");
        // One second is short of the countdown, so the close that follows ends the advert
        // unwatched.
        game.Host.Advance(1f);
        game.Press(AdvertCard.CloseButtonName);

        Assert.Equal(0, producer.GetGenCount());
        // No skip time was recorded, which is why the advert can be offered again on the same day.
        Assert.Equal("", producer.GetSkipADTime());
        Assert.False(game.Shows(AdvertCard.CloseButtonName));
        Assert.True(game.Shows("SkipAD"));
    }

    [Fact]
    public void ABubbleDoesNotExpireWhileItsAdvertPlaysAndPopsWhenWatched()
    {
        using var game = new BoardTestWorld(Board);
        var chip = Bubbled(1, 2);
        game.Select(1, 2);

        game.Press("SkipAD");
        Assert.Equal(Chip.BubbleState.InAD, chip.bubbleState);
        // The clock passes the bubble's end by five seconds while the InAD state holds the expiry
        // back.
        game.Skip(TimeSpan.FromSeconds(ProjectParameters.Current.bubble_timer + 5));
        WatchToTheEnd(game);
        game.StepUntilIdle();

        // The same chip object remains and has lost its bubble; an expired one would have become
        // Gold_01.
        Assert.Same(chip, ChipAt(1, 2));
        Assert.False(chip.bubble);
        Assert.Equal(Chip.BubbleState.StandBy, chip.bubbleState);
    }

    [Fact]
    public void ABubbleWhoseAdvertIsClosedEarlyCanExpireAgain()
    {
        using var game = new BoardTestWorld(Board);
        var chip = Bubbled(1, 2);
        game.Select(1, 2);

        game.Press("SkipAD");
        game.Skip(TimeSpan.FromSeconds(ProjectParameters.Current.bubble_timer + 5));
        game.Host.Advance(1f);
        // The time has already run out, yet the chip stays while the advert is open. Closing it
        // early lifts that hold, and the bubble then expires into Gold_01.
        Assert.Same(chip, ChipAt(1, 2));

        game.Press(AdvertCard.CloseButtonName);
        game.Host.Advance(0.5f);
        game.StepUntilIdle();

        Assert.Equal("Gold_01", KeyAt(1, 2));
    }

    [Fact]
    public void TheBackKeyIsIgnoredWhileAnAdvertShows()
    {
        using var game = new BoardTestWorld(Board);
        game.EmptyCharges(ChipAt(0, 2)!, 120);
        game.Select(0, 2);
        game.Press("SkipAD");

        // The back key must not serve as a way to close the advert, so both the advert and the
        // node below it stay as they were.
        game.Host.PressKey(Dovelane.Engine.Key.Escape);
        game.Host.Step();

        Assert.True(game.Shows(AdvertCard.CloseButtonName));
        Assert.Equal(UIAssistant.NODE_NAME_INGAME, game.World.Flow.ActiveNodeName);
    }
}
