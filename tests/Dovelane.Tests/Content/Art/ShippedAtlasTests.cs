/*
 * Checks the shipped atlas as data: its sprite names against ChipArt and the board and interface
 * list, its rectangles against the page sizes, and its decoded pixels for real content. The facts
 * read the manifest through ShippedAtlas and share only the Int helper and the ChipKey pattern,
 * which separates chip names from other pictures. Only the last fact decodes the page images; the
 * others work from the manifest alone.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using StbImageSharp;

namespace Dovelane.Tests.Content.Art;

/// <summary>The committed atlas holds every picture the game asks for, each inside its page and drawn.</summary>
public sealed partial class ShippedAtlasTests
{
    /// <summary>
    /// The largest width or height of a page, in texels.
    /// </summary>
    private const int PageLimit = 2048;

    [Fact]
    public void EveryChainHasExactlyItsLevels()
    {
        var names = ShippedAtlas.Sprites().Select(s => s.Name).ToHashSet();

        foreach (var chain in ChipArt.Chains)
        {
            // The match guarantees two final digits, so "Fish_10" parses to 10. The levels are
            // sorted because a set has no dependable order; the comparison then finds gaps as well
            // as extra levels.
            var levels = names.Where(n => ChipKey().Match(n) is { Success: true } m && m.Groups[1].Value == chain.ToString())
                .Select(n => int.Parse(n[^2..])).Order();
            Assert.Equal(Enumerable.Range(1, ChipArt.LevelCount(chain)), levels);
        }
    }

    [Fact]
    public void EverySpriteIsAChipOrABoardOrInterfacePicture()
    {
        // A stray is neither listed nor the name ChipArt gives for its own parts. "Tools_11" fits
        // the pattern, but SpriteName returns null for level 11, so it counts as a stray.
        var strays = ShippedAtlas.Sprites().Select(s => s.Name)
            .Where(n => !ShippedAtlas.BoardAndInterfaceSprites.Contains(n))
            .Where(n => ChipKey().Match(n) is not { Success: true } m || ChipArt.SpriteName(m.Groups[1].Value, int.Parse(m.Groups[2].Value)) != n);

        Assert.Empty(strays);
        Assert.All(ShippedAtlas.BoardAndInterfaceSprites, name => Assert.Contains(ShippedAtlas.Sprites(), s => s.Name == name));
    }

    [Fact]
    public void SpritesStayInsideTheirPagesWithoutOverlapping()
    {
        var pages = ShippedAtlas.Manifest().GetProperty("pages").EnumerateArray().Select(p => (W: Int(p, "width"), H: Int(p, "height"))).ToList();
        var rects = ShippedAtlas.Sprites().Select(s => (s.Name, Page: Int(s.Entry, "page"), X: Int(s.Entry, "x"), Y: Int(s.Entry, "y"), W: Int(s.Entry, "w"), H: Int(s.Entry, "h"))).ToList();

        Assert.All(pages, p => Assert.True(p.W <= PageLimit && p.H <= PageLimit, $"a page of {p.W}x{p.H}"));
        foreach (var r in rects)
        {
            Assert.InRange(r.Page, 0, pages.Count - 1);
            Assert.True(r.X >= 0 && r.Y >= 0 && r.X + r.W <= pages[r.Page].W && r.Y + r.H <= pages[r.Page].H, $"{r.Name} reaches outside page {r.Page}");
        }

        // Skip(i + 1) compares each pair once. The strict comparisons let rectangles touch: one at
        // x 0 with width 8 and one at x 8 do not overlap, as 8 < 8 is false.
        var overlaps = rects.SelectMany((a, i) => rects.Skip(i + 1).Where(b => a.Page == b.Page
            && a.X < b.X + b.W && b.X < a.X + a.W && a.Y < b.Y + b.H && b.Y < a.Y + a.H).Select(b => $"{a.Name}/{b.Name}"));
        Assert.Empty(overlaps);
    }

    [Fact]
    public void ChipsAreAtLeast128TexelsAndPanelsAreNineSliced()
    {
        foreach (var (name, entry) in ShippedAtlas.Sprites())
        {
            var (w, h) = (Int(entry, "w"), Int(entry, "h"));
            if (ChipKey().IsMatch(name))
            {
                Assert.True(w >= 128 && h >= 128, $"{name} is {w}x{h}");
            }

            if (name.StartsWith("ui_", StringComparison.Ordinal))
            {
                var border = entry.GetProperty("border").EnumerateArray().Select(e => e.GetInt32()).ToArray();
                // The first and third borders are taken from the width, the second and fourth from
                // the height. Their sums must stay below the size so that a middle part is left:
                // 40 + 40 fits in 96, while 48 + 48 would not.
                Assert.True(border.All(b => b > 0) && border[0] + border[2] < w && border[1] + border[3] < h, $"{name}'s border {string.Join(",", border)} in {w}x{h}");
            }
        }
    }

    [Fact]
    public void PagesTakeWellUnderTheTextureBudget()
    {
        // Each texel takes 4 bytes, and the long factor keeps the product from overflowing an int.
        // A 2048x2048 page takes 16 MiB, so two of them just reach the limit.
        var bytes = ShippedAtlas.Manifest().GetProperty("pages").EnumerateArray().Sum(p => 4L * Int(p, "width") * Int(p, "height"));

        Assert.True(bytes <= 32L * 1024 * 1024, $"{bytes} bytes of textures");
    }

    [Fact]
    public void EverySpriteIsDrawnWithTransparentCorners()
    {
        // The pages are decoded once, before the loop, and always to four channels, which the
        // offsets in Alpha rely on.
        var pages = ShippedAtlas.Manifest().GetProperty("pages").EnumerateArray()
            .Select(p => ImageResult.FromMemory(File.ReadAllBytes(Path.Combine(ShippedAtlas.Folder, p.GetProperty("file").GetString()!)), ColorComponents.RedGreenBlueAlpha))
            .ToList();

        foreach (var (name, entry) in ShippedAtlas.Sprites())
        {
            var page = pages[Int(entry, "page")];
            var (x, y, w, h) = (Int(entry, "x"), Int(entry, "y"), Int(entry, "w"), Int(entry, "h"));
            // Takes coordinates relative to the sprite, shifts them to the page, and reads the
            // fourth byte of the texel.
            byte Alpha(int px, int py) => page.Data[((((y + py) * page.Width) + x + px) * 4) + 3];

            // More than a twentieth of the area must be visible: for 128x128 the bound is 16384 /
            // 20 = 819, so 820 texels pass.
            var drawn = Enumerable.Range(0, h).Sum(py => Enumerable.Range(0, w).Count(px => Alpha(px, py) > 0));
            Assert.True(drawn > w * h / 20, $"{name} has only {drawn} drawn texels");

            // A picture cut off at its edge would fill its corners.
            Assert.True(Alpha(0, 0) == 0 && Alpha(w - 1, 0) == 0 && Alpha(0, h - 1) == 0 && Alpha(w - 1, h - 1) == 0, $"{name} reaches its corners");
        }
    }

    private static int Int(JsonElement element, string name) => element.GetProperty(name).GetInt32();

    /// <summary>
    /// Exactly two digits are required, so "slot_0" and "icon_coin" are not taken for chips.
    /// </summary>
    [GeneratedRegex("^([A-Za-z]+)_([0-9]{2})$")]
    private static partial Regex ChipKey();
}
