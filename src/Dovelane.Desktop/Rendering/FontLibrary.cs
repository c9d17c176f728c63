using Dovelane.Engine;
using Raylib_cs;

namespace Dovelane.Desktop.Rendering;

/// <summary>
/// The TTF fonts under assets/fonts/ by file name, rasterised lazily at a ladder of pixel sizes so
/// that text is drawn from glyphs close to its size on screen, and stays crisp at any window size.
/// </summary>
internal sealed class FontLibrary : IDisposable
{
    public const string DefaultFont = "Quicksand-Regular";

    private static readonly int[] PixelSizes = [12, 16, 20, 25, 32, 40, 50, 64, 80, 100, 125, 160, 200];
    private static readonly int[] Codepoints = BuildCodepoints();

    private readonly Dictionary<string, byte[]> _files = new(StringComparer.Ordinal);
    private readonly Dictionary<(string Name, int Size), Font> _loaded = [];
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);

    public FontLibrary(string folder)
    {
        if (Directory.Exists(folder))
        {
            foreach (var path in Directory.EnumerateFiles(folder, "*.ttf"))
            {
                _files[Path.GetFileNameWithoutExtension(path)] = File.ReadAllBytes(path);
            }
        }

        if (!_files.ContainsKey(DefaultFont))
        {
            Log.Warn($"FontLibrary :: ctor :: {DefaultFont}.ttf is missing from {folder}; text falls back to Raylib's built-in font");
        }
    }

    /// <summary>The font of that name (the default for "" or an unknown name) rasterised near <paramref name="pixelSize"/>.</summary>
    public Font Get(string? name, float pixelSize)
    {
        var resolved = Resolve(name);
        if (resolved is null)
        {
            return Raylib.GetFontDefault();
        }

        var size = PixelSizes.FirstOrDefault(s => s >= pixelSize, PixelSizes[^1]);
        if (!_loaded.TryGetValue((resolved, size), out var font))
        {
            font = Load(_files[resolved], size);
            _loaded[(resolved, size)] = font;
        }

        return font;
    }

    public void Dispose()
    {
        foreach (var font in _loaded.Values)
        {
            Raylib.UnloadFont(font);
        }

        _loaded.Clear();
    }

    private string? Resolve(string? name)
    {
        if (!string.IsNullOrEmpty(name) && _files.ContainsKey(name))
        {
            return name;
        }

        if (!string.IsNullOrEmpty(name) && _reported.Add(name))
        {
            Log.Warn($"FontLibrary :: Get :: no font named '{name}'; using {DefaultFont}");
        }

        return _files.ContainsKey(DefaultFont) ? DefaultFont : null;
    }

    private static Font Load(byte[] ttf, int pixelSize)
    {
        var font = Raylib.LoadFontFromMemory(".ttf", ttf, pixelSize, Codepoints, Codepoints.Length);

        // Mipmaps with trilinear filtering keep glyphs smooth when drawn a little below their size.
        var texture = font.Texture;
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        font.Texture = texture;
        return font;
    }

    private static int[] BuildCodepoints()
    {
        var points = new List<int>();
        points.AddRange(Enumerable.Range(0x20, 0x7F - 0x20));
        points.AddRange(Enumerable.Range(0xA0, 0x180 - 0xA0));
        points.AddRange([0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC]);
        return [.. points];
    }
}
