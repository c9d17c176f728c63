/*
 * Checks which textures and sprites AssetCatalog.Scan and Register put into an AssetRegistry, once
 * for the shipped asset folder and otherwise for small folders built on disk. A test writes its
 * page images and manifest with WritePage and WriteManifest, which both go through Write into a
 * scratch folder, and only then scans, because the scan works from the files it finds. The written
 * pages are bare headers without pixels, so nothing here may depend on decoding an image. Damaged
 * input has to end in missing sprites while the remaining assets still load, not in an exception.
 */
using System.Buffers.Binary;
using System.Numerics;
using Dovelane.Desktop.Assets;
using Dovelane.Engine;
using Dovelane.Tests.Automation;
using Dovelane.Tests.Engine.Views;

namespace Dovelane.Tests.Content.Art;

/// <summary>The catalog registers the atlas's pages as textures and its regions as sprites, with sizes only, as headless runs need.</summary>
public sealed class AtlasCatalogTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each case works with its
    /// own scratch folder and disposes it afterwards.
    /// </summary>
    private readonly ScratchFolder _assets = new();

    public void Dispose() => _assets.Dispose();

    [Fact]
    public void TheShippedAtlasGivesASpriteForEveryChipAndPicture()
    {
        var registry = new AssetRegistry();

        AssetCatalog.Scan(AssetFolder.Path).Register(registry);

        // The names are derived from ChipArt: UnlimitedEnergy has 3 levels, so it adds
        // UnlimitedEnergy_01 to UnlimitedEnergy_03.
        var expected = ChipArt.Chains.SelectMany(c => Enumerable.Range(1, ChipArt.LevelCount(c)).Select(l => ChipArt.SpriteName(c, l)!))
            .Concat(ShippedAtlas.BoardAndInterfaceSprites);
        foreach (var name in expected)
        {
            var sprite = registry.GetSprite(name);
            Assert.True(sprite is not null, $"no sprite {name}");
            // A sprite loaded from a loose file has a texture named after that file, so the prefix
            // proves that the picture came from an atlas page.
            Assert.StartsWith("atlas-", sprite.Texture.Name, StringComparison.Ordinal);
            Assert.Same(sprite.Texture, registry.GetTexture(sprite.Texture.Name));
        }

        Assert.True(registry.GetSprite("ui_panel")!.HasBorder);
        Assert.False(registry.GetSprite("Tools_03")!.HasBorder);
    }

    [Fact]
    public void ASpriteKeepsItsRectanglePivotAndBorder()
    {
        WritePage("atlas-0.png", 256, 128);
        // The pivot is off centre and the chip's width differs from its height, so a defaulted
        // pivot or swapped sizes would show up below.
        WriteManifest("""
            {"pages": [{"name": "atlas-0", "file": "atlas-0.png", "width": 256, "height": 128}],
             "sprites": {"Tools_01": {"page": 0, "x": 6, "y": 6, "w": 144, "h": 100, "pivot": [0.5, 0.25]},
                         "ui_panel": {"page": 0, "x": 156, "y": 6, "w": 96, "h": 96, "pivot": [0.5, 0.5], "border": [40, 30, 40, 44]}}}
            """);
        var registry = new AssetRegistry();

        AssetCatalog.Scan(_assets.Path).Register(registry);

        var chip = registry.GetSprite("Tools_01")!;
        Assert.Equal(new RectF(6, 6, 144, 100), chip.Rect);
        Assert.Equal(new Vector2(0.5f, 0.25f), chip.Pivot);
        Assert.Equal(("atlas-0", 256, 128), (chip.Texture.Name, chip.Texture.Width, chip.Texture.Height));
        Assert.Equal(new Vector4(40, 30, 40, 44), registry.GetSprite("ui_panel")!.Border);
        // Both regions lie on page 0 and must share one texture object, not two equal ones.
        Assert.Same(chip.Texture, registry.GetSprite("ui_panel")!.Texture);
    }

    /// <summary>
    /// The manifest declares a 256x128 page and a sprite 100 wide. In the first case the file
    /// agrees, but the sprite ends at 200 + 100 = 300, past 256. In the second the sprite would
    /// fit, but the file is 128x128 and so no longer matches its manifest.
    /// </summary>
    [Theory]
    [InlineData(256, 128, 200, "reaches outside")]
    [InlineData(128, 128, 0, "not 256x128")]
    public void ASpriteOutsideItsPageOrAStalePageIsSkippedWithAWarning(int pageWidth, int pageHeight, int spriteX, string warning)
    {
        WritePage("atlas-0.png", pageWidth, pageHeight);
        // The raw string is not interpolated, which keeps the JSON braces literal; the x value is
        // put in by replacing a marker.
        WriteManifest("""
            {"pages": [{"name": "atlas-0", "file": "atlas-0.png", "width": 256, "height": 128}],
             "sprites": {"Tools_01": {"page": 0, "x": SPRITE_X, "y": 0, "w": 100, "h": 100}}}
            """.Replace("SPRITE_X", spriteX.ToString(), StringComparison.Ordinal));
        // The capture must be open before the scan, since the scan logs the warning.
        using var log = new LogCapture();

        var catalog = AssetCatalog.Scan(_assets.Path);

        Assert.Empty(catalog.Atlas.Sprites);
        Assert.Contains(log.Lines, line => line.Contains(warning, StringComparison.Ordinal));
    }

    /// <summary>
    /// The cases are text that does not parse, a page whose file does not exist, and a manifest
    /// without pages.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("""{"pages": [{"name": "atlas-0", "file": "missing.png", "width": 8, "height": 8}], "sprites": {"a": {"page": 0, "x": 0, "y": 0, "w": 8, "h": 8}}}""")]
    [InlineData("""{"sprites": {}}""")]
    public void ABrokenManifestOrAMissingPageLeavesTheOtherAssetsLoading(string manifest)
    {
        // The path climbs out of the atlas folder, so this picture is a loose sprite file beside
        // it.
        WritePage("../sprites/leaf.png", 32, 48);
        WriteManifest(manifest);
        var registry = new AssetRegistry();

        var catalog = AssetCatalog.Scan(_assets.Path);
        catalog.Register(registry);

        Assert.Empty(catalog.Atlas.Sprites);
        Assert.NotNull(registry.GetSprite("leaf"));
    }

    /// <summary>
    /// The texture's name tells which source won: a loose file gives "leaf", a region gives
    /// "atlas-0". The region "bud" has no rival and shows that one name clash does not drop the
    /// rest of the atlas.
    /// </summary>
    [Fact]
    public void ASpriteFileKeepsItsNameOverAnAtlasRegion()
    {
        WritePage("../sprites/leaf.png", 32, 48);
        WritePage("atlas-0.png", 64, 64);
        WriteManifest("""
            {"pages": [{"name": "atlas-0", "file": "atlas-0.png", "width": 64, "height": 64}],
             "sprites": {"leaf": {"page": 0, "x": 0, "y": 0, "w": 8, "h": 8}, "bud": {"page": 0, "x": 8, "y": 0, "w": 8, "h": 8}}}
            """);
        var registry = new AssetRegistry();

        AssetCatalog.Scan(_assets.Path).Register(registry);

        Assert.Equal("leaf", registry.GetSprite("leaf")!.Texture.Name);
        Assert.Equal("atlas-0", registry.GetSprite("bud")!.Texture.Name);
    }

    /// <summary>
    /// Nothing is written to the folder, so there is no manifest; the result must be an empty page
    /// list, not null or an exception.
    /// </summary>
    [Fact]
    public void AFolderWithoutAnAtlasHasNone()
    {
        Assert.Empty(AssetCatalog.Scan(_assets.Path).Atlas.Pages);
    }

    private void WriteManifest(string json) => Write(AtlasManifest.FileName, System.Text.Encoding.UTF8.GetBytes(json));

    private void WritePage(string relative, int width, int height)
    {
        // Only the signature and the IHDR chunk's start matter to the header reader.
        var bytes = new byte[33];
        // These 16 bytes put the width at offset 16 and the height at offset 20, both big-endian
        // as PNG requires. The bytes after them stay zero.
        new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, 0x49, 0x48, 0x44, 0x52 }.CopyTo(bytes, 0);
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(16), width);
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(20), height);
        Write(relative, bytes);
    }

    /// <summary>
    /// Paths are relative to the atlas folder, and GetFullPath resolves any "..". The parent
    /// directory is created first because WriteAllBytes does not create folders.
    /// </summary>
    private void Write(string relative, byte[] bytes)
    {
        var path = Path.GetFullPath(Path.Combine(_assets.Path, "atlas", relative));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }
}
