/*
 * Tests how AssetCatalog turns a folder into named sprites and sounds, how it registers them, and
 * what the built-in textures look like. The scanning tests write small files into a scratch
 * folder, scan it and compare the lists; xunit creates a new instance per test, so each starts
 * with its own folder. WritePng writes only a header, which is enough because sizes are read from
 * there. The pixel theory reads BuiltInTextures directly and needs no files.
 */
using System.Buffers.Binary;
using System.Numerics;
using Dovelane.Desktop.Assets;
using Dovelane.Engine;
using Dovelane.Tests.Automation;

namespace Dovelane.Tests.Desktop;

public sealed class AssetCatalogTests : IDisposable
{
    private readonly ScratchFolder _assets = new();

    public void Dispose() => _assets.Dispose();

    [Fact]
    public void FindsSpritePngsByFileNameWithTheSizesInTheirHeaders()
    {
        WritePng("sprites/leaf.png", 32, 48);
        WritePng("sprites/icons/star.png", 16, 16);
        Write("sprites/notes.txt", "not an image"u8.ToArray());
        // Forty zero bytes are longer than the header WritePng makes but lack the PNG signature,
        // so the file has to be left out without an error.
        Write("sprites/broken.png", new byte[40]);

        var catalog = AssetCatalog.Scan(_assets.Path);

        // The order is part of the check: icons/star.png comes before leaf.png by path, whereas
        // sorting by name would put leaf first.
        Assert.Equal([("star", 16, 16), ("leaf", 32, 48)], catalog.Sprites.Select(s => (s.Name, s.Width, s.Height)));
    }

    [Fact]
    public void RegistersBuiltInsThenFilesWithWholeTextureSprites()
    {
        WritePng("sprites/leaf.png", 32, 48);
        var registry = new AssetRegistry();

        AssetCatalog.Scan(_assets.Path).Register(registry);

        // Built-ins come first and in this fixed order, with the scanned files after them.
        Assert.Equal([BuiltInSprites.White, BuiltInSprites.SoftCircle, BuiltInSprites.RoundedPanel, "leaf"], registry.Textures.Select(t => t.Name));
        Assert.Equal(new RectF(0, 0, 32, 48), registry.GetSprite("leaf")!.Rect);
        Assert.Equal(new Vector2(0.5f, 0.5f), registry.GetSprite("leaf")!.Pivot);
        Assert.True(registry.GetSprite(BuiltInSprites.RoundedPanel)!.HasBorder);
        Assert.False(registry.GetSprite(BuiltInSprites.SoftCircle)!.HasBorder);
    }

    [Fact]
    public void AFileNamedLikeABuiltInIsSkipped()
    {
        // The name would be "white", which a built-in texture already holds.
        WritePng("sprites/white.png", 8, 8);

        var catalog = AssetCatalog.Scan(_assets.Path);

        Assert.Empty(catalog.Sprites);
    }

    [Fact]
    public void SoundsUnderMusicAreStreamed()
    {
        // A single zero byte is no playable sound, so these files are listed by path and extension
        // alone.
        Write("sounds/pop.wav", [0]);
        Write("sounds/music/theme.ogg", [0]);
        Write("sounds/readme.md", [0]);

        var catalog = AssetCatalog.Scan(_assets.Path);

        Assert.Equal([("theme", true), ("pop", false)], catalog.Sounds.Select(s => (s.Name, s.IsMusic)));
    }

    [Fact]
    public void AMissingFolderHasOnlyTheBuiltIns()
    {
        // This path is never created; scanning it must give empty lists rather than throw.
        var catalog = AssetCatalog.Scan(_assets.File("nothing-here"));

        Assert.Empty(catalog.Sprites);
        Assert.Empty(catalog.Sounds);
        Assert.Equal(3, catalog.BuiltIns.Count);
    }

    /// <summary>
    /// The points lie at the middle, in a corner and near an edge. The soft circle is still
    /// transparent at (128, 0) but fully opaque at (128, 6), so its edge has to fall between those
    /// rows.
    /// </summary>
    [Theory]
    [InlineData("soft-circle", 128, 128, 255)]
    [InlineData("soft-circle", 0, 0, 0)]
    [InlineData("soft-circle", 128, 0, 0)]
    [InlineData("soft-circle", 128, 6, 255)]
    [InlineData("rounded-panel", 48, 48, 255)]
    [InlineData("rounded-panel", 0, 0, 0)]
    [InlineData("rounded-panel", 48, 2, 255)]
    [InlineData("white", 0, 0, 255)]
    public void BuiltInsAreWhiteShapesWhoseAlphaIsTheirCoverage(string name, int x, int y, int alpha)
    {
        var texture = BuiltInTextures.All.Single(t => t.Name == name);

        var pixels = texture.Pixels();

        Assert.Equal(texture.Width * texture.Height * 4, pixels.Length);
        // Four bytes per pixel, row by row: in a texture 100 wide, pixel (3, 2) starts at (200 +
        // 3) * 4 = 812.
        var i = ((y * texture.Width) + x) * 4;
        // The colour stays white even where alpha is 0; only the fourth byte varies.
        Assert.Equal([255, 255, 255, (byte)alpha], pixels[i..(i + 4)]);
    }

    private void WritePng(string relative, int width, int height)
    {
        // Only the signature and the IHDR chunk's start matter to the header reader.
        var bytes = new byte[33];
        new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, 0x49, 0x48, 0x44, 0x52 }.CopyTo(bytes, 0);
        // Width and height follow the 16 bytes above, at offsets 16 and 20, and PNG stores them
        // big-endian.
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(16), width);
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(20), height);
        Write(relative, bytes);
    }

    private void Write(string relative, byte[] bytes)
    {
        var path = _assets.File(relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }
}
