using Dovelane.Engine;

namespace Dovelane.Desktop.Gallery;

/// <summary>
/// The contact sheet as canvas-sized pages filled from the top: each band of content takes its
/// height on the current page, or starts a new page when it does not fit.
/// </summary>
internal sealed class GalleryPages
{
    public const float Width = ScreenInfo.ReferenceWidth;
    public const float Height = ScreenInfo.ReferenceHeight;
    public const float Margin = 20f;

    public static readonly Color Background = Color.FromHex("#55647A");
    public static readonly Color Ink = Color.FromHex("#FFFFFF");
    public static readonly Color Faint = Color.FromHex("#D5DDE8");

    private readonly List<DrawList> _pages = [];
    private float _y;

    public GalleryPages() => NewPage();

    public IReadOnlyList<DrawList> Pages => _pages;

    /// <summary>The page that the last band was taken on.</summary>
    public DrawList Current => _pages[^1];

    /// <summary>Takes a band of that height and returns its top; a band taller than a page gets a page of its own.</summary>
    public float Take(float height)
    {
        if (_y + height > Height - Margin && _y > Margin)
        {
            NewPage();
        }

        var top = _y;
        _y += height;
        return top;
    }

    /// <summary>A section's title, taken together with the first band after it; returns that band's top.</summary>
    public float Heading(string text, float firstBand)
    {
        const float height = 64f;
        var top = Take(height + firstBand);
        GalleryDraw.Label(Current, text, new RectF(Margin, top + 8f, Width - (2f * Margin), 40f), 32f, Ink, TextAlign.Left, bold: true);
        GalleryDraw.Quad(Current, new RectF(Margin, top + 52f, Width - (2f * Margin), 2f), Faint);
        return top + height;
    }

    private void NewPage()
    {
        var page = new DrawList();
        GalleryDraw.Quad(page, new RectF(0f, 0f, Width, Height), Background);
        _pages.Add(page);
        _y = Margin;
    }
}
