/*
 * Checks that TextLayout returns the same cached lines for equal arguments, and lays them out
 * afresh once a fallback font is added, since that can change the widths.
 */
using Dovelane.Desktop.Rendering;
using Dovelane.Engine;

namespace Dovelane.Tests.Desktop.Text;

public sealed class TextLayoutFallbackTests : IDisposable
{
    public void Dispose() => TextFallback.Clear();

    [Fact]
    public void ALayoutIsKeptUntilTheFallbackFontsChange()
    {
        var layout = new TextLayout(new ApproximateTextMeasurer());
        var first = layout.Lines("같은 아이템", "", 10f, 100f, wrap: true);
        Assert.Same(first, layout.Lines("같은 아이템", "", 10f, 100f, wrap: true));

        TextFallback.Add("NanumSquareRound");

        Assert.NotSame(first, layout.Lines("같은 아이템", "", 10f, 100f, wrap: true));
    }
}
