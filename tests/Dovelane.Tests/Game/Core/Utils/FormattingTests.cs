using System.Numerics;
using Dovelane.Engine;
using Tovik.Utils;

namespace Dovelane.Tests.Game.Core.Utils;

public class FormattingTests
{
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
        Assert.Equal("Lv.3 x1.5 ok", StringBuilderEx.Append("Lv.", 3, " x", 1.5, null, " ok"));
        Assert.Equal("", StringBuilderEx.Append());
    }

    [Fact]
    public void ScrollJumpsMoveOneAxisAndIgnoreAMissingList()
    {
        var list = new SceneObject(new World(), "List").AddComponent<UIScrollList>();
        list.NormalizedPosition = new Vector2(0.5f, 0.5f);

        list.GoToEndPosition();
        Assert.Equal(new Vector2(0.5f, 0f), list.NormalizedPosition);
        list.GoToTopPosition();
        Assert.Equal(new Vector2(0.5f, 1f), list.NormalizedPosition);
        list.GoToLeftPosition();
        Assert.Equal(new Vector2(0f, 1f), list.NormalizedPosition);

        UIScrollList? none = null;
        none.GoToEndPosition();
        none.GoToTopPosition();
        none.GoToLeftPosition();
    }
}
