/*
 * Checks how numbers are shortened, how mixed values are joined into text, and how scroll lists
 * jump to an edge. The number and text cases are plain calls, while the scroll case uses LongList
 * to build a list under a canvas in a new world for each axis.
 */
using System.Numerics;
using Dovelane.Engine;
using Tovik.Utils;

namespace Dovelane.Tests.Game.Core.Utils;

public class FormattingTests
{
    /// <summary>
    /// Thousands are rounded to at most one decimal and a trailing zero is dropped: 1250 gives
    /// 1.3K, while 1049 rounds to 1.0 and shows as 1K. Rounding never moves up a unit, so 999999
    /// reads 1000K, and negative numbers stay unshortened.
    /// </summary>
    [Theory]
    [InlineData(0L, "0")]
    [InlineData(999L, "999")]
    [InlineData(1000L, "1K")]
    [InlineData(1250L, "1.3K")]
    [InlineData(1049L, "1K")]
    [InlineData(12000L, "12K")]
    [InlineData(999999L, "1000K")]
    [InlineData(-5L, "-5")]
    [InlineData(-25000L, "-25000")]
    public void FormatNumberKShortensThousands(long number, string expected) =>
        Assert.Equal(expected, NumbericFormatter.FormatNumberK(number));

    [Fact]
    public void AppendJoinsTextFormsInTheInvariantCulture()
    {
        // The null between 1.5 and " ok" adds nothing to the text and does not throw.
        Assert.Equal("Lv.3 x1.5 ok", StringBuilderEx.Append("Lv.", 3, " x", 1.5, null, " ok"));
        Assert.Equal("", StringBuilderEx.Append());
    }

    [Fact]
    public void ScrollJumpsMoveOneAxisAndIgnoreAMissingList()
    {
        var vertical = LongList(ScrollAxis.Vertical);
        // Starting halfway forces both jumps to change Y: the end is 0 and the top is 1.
        vertical.NormalizedPosition = new Vector2(0f, 0.5f);
        vertical.GoToEndPosition();
        Assert.Equal(0f, vertical.NormalizedPosition.Y);
        vertical.GoToTopPosition();
        Assert.Equal(1f, vertical.NormalizedPosition.Y);

        var horizontal = LongList(ScrollAxis.Horizontal);
        horizontal.NormalizedPosition = new Vector2(0.5f, 1f);
        horizontal.GoToLeftPosition();
        Assert.Equal(0f, horizontal.NormalizedPosition.X);

        // The jumps can be called on a null list only because they are extension methods; they
        // must return without touching it.
        UIScrollList? none = null;
        none.GoToEndPosition();
        none.GoToTopPosition();
        none.GoToLeftPosition();
    }

    private static UIScrollList LongList(ScrollAxis axis)
    {
        var world = new World();
        var canvas = new SceneObject(world, "Canvas");
        canvas.AddComponent<Canvas>();
        var obj = new SceneObject(world, "List", canvas);
        UIRect.Of(obj).SetSize(new Vector2(500, 500));
        var list = obj.AddComponent<UIScrollList>();
        list.Axis = axis;
        list.Recycle(20, 100, parent => new SceneObject(world, "Row", parent), (_, _) => { });
        return list;
    }
}
