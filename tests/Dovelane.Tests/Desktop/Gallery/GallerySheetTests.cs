/*
 * Checks the gallery's pages by searching the draw commands they hold, so no window or pixels are
 * involved. The constructor fills the registry from the scanned catalog, and Build then lays out a
 * sheet from that registry, the atlas's sprite names and the given effects. Commands flattens the
 * pages for tests that don't care where something landed, while the effect test reads the last
 * page directly. Draws decides whether a command shows a given sprite.
 */
using System.Numerics;
using Dovelane.Desktop.Assets;
using Dovelane.Desktop.Gallery;
using Dovelane.Engine;
using Dovelane.Tests.Content.Art;

namespace Dovelane.Tests.Desktop.Gallery;

/// <summary>The contact sheet's layout, built without a window from the shipped atlas.</summary>
public sealed class GallerySheetTests
{
    private readonly AssetRegistry _assets = new();
    private readonly AssetCatalog _catalog = AssetCatalog.Scan(AssetFolder.Path);

    /// <summary>
    /// Sprites must be registered before a test calls Build or GetSprite. The field initialisers
    /// have already run by now, and xUnit makes a new instance for each test, so no registry is
    /// shared.
    /// </summary>
    public GallerySheetTests() => _catalog.Register(_assets);

    [Fact]
    public void EveryChipIsDrawnAndLabelledWithItsKey()
    {
        var commands = Commands(Build([]));

        foreach (var chain in ChipArt.Chains)
        {
            // Levels count from 1 up to and including LevelCount, so a chain of 8 is checked at 1
            // to 8.
            for (var level = 1; level <= ChipArt.LevelCount(chain); level++)
            {
                var name = ChipArt.SpriteName(chain, level)!;
                Assert.Contains(commands, c => c.Kind == DrawKind.Text && c.Text == name);
                Assert.Contains(commands, c => Draws(c, _assets.GetSprite(name)!));
            }
        }
    }

    [Fact]
    public void EveryBoardAndInterfacePictureIsDrawnWithItsName()
    {
        var commands = Commands(Build([]));

        foreach (var name in ShippedAtlas.BoardAndInterfaceSprites)
        {
            Assert.Contains(commands, c => c.Kind == DrawKind.Text && c.Text == name);
            Assert.Contains(commands, c => Draws(c, _assets.GetSprite(name)!));
        }

        // Draws accepts a plain sprite as well, so this separate check pins the green button to
        // being drawn as a nine-slice.
        Assert.Contains(commands, c => c.Kind == DrawKind.NineSlice && c.Source == _assets.GetSprite("ui_button_green")!.Rect);
    }

    [Fact]
    public void WithoutEffectsTheEffectsSectionSaysSo()
    {
        var texts = Commands(Build([])).Where(c => c.Kind == DrawKind.Text).Select(c => c.Text).ToList();

        Assert.Contains(EffectSection.Title, texts);
        Assert.Contains(EffectSection.NoneText, texts);
    }

    [Fact]
    public void AnEffectIsShownAtEachMomentInsideItsOwnClippedCell()
    {
        // The position (540, 960) is the middle of the 1080 × 1920 canvas, so once scaled into a
        // cell it must land on that cell's centre. The assertion on the clip centres relies on
        // this.
        var sprite = new DrawCommand { Kind = DrawKind.Sprite, TextureId = 1, Position = new Vector2(540f, 960f), Size = new Vector2(50f, 50f) };
        var effect = new EffectSnapshot("FX_Test", [(0.1f, [sprite]), (0.4f, [sprite]), (0.9f, [sprite])]);

        var page = Build([effect]).Pages[^1].Commands.ToArray();

        Assert.DoesNotContain(page, c => c.Text == EffectSection.NoneText);
        Assert.Contains(page, c => c.Text == "FX_Test");
        var clips = page.Where(c => c.Kind == DrawKind.PushClip).Select(c => c.Clip).ToList();
        var shown = page.Where(c => c.Kind == DrawKind.Sprite && c.TextureId == 1).Select(c => c.Position).ToList();
        Assert.Equal(3, clips.Count);
        // Compares in order, so the n-th sprite must sit in the n-th clip. The equal number of
        // pops below shows that each clip is closed again.
        Assert.Equal(clips.Select(c => c.Center), shown);
        Assert.Equal(3, page.Count(c => c.Kind == DrawKind.PopClip));
    }

    [Fact]
    public void EverythingStaysOnItsPage()
    {
        // Looks at Position alone, and a position exactly on an edge counts as on the page. Clip
        // commands are left out.
        var offPage = Commands(Build([])).Where(c => c.Kind is DrawKind.Sprite or DrawKind.NineSlice or DrawKind.Text)
            .Where(c => c.Position.X < 0f || c.Position.Y < 0f || c.Position.X > GalleryPages.Width || c.Position.Y > GalleryPages.Height);

        Assert.Empty(offPage);
    }

    private GalleryPages Build(IReadOnlyList<EffectSnapshot> effects) =>
        GallerySheet.Build(_assets, [.. _catalog.Atlas.Sprites.Select(s => s.Name)], effects);

    private static List<DrawCommand> Commands(GalleryPages pages) => [.. pages.Pages.SelectMany(p => p.Commands.ToArray())];

    /// <summary>
    /// The rectangle is compared as well as the texture, because sprites packed on one atlas page
    /// share a texture id. The "or" belongs to the pattern, so both kinds must also pass the two
    /// comparisons.
    /// </summary>
    private static bool Draws(DrawCommand command, Sprite sprite) =>
        command.Kind is DrawKind.Sprite or DrawKind.NineSlice && command.TextureId == sprite.Texture.Id && command.Source == sprite.Rect;
}
