using Dovelane.Engine;
using Raylib_cs;

namespace Dovelane.Desktop.Rendering;

/// <summary>
/// The TTF fonts under assets/fonts/ by file name, rasterised lazily at a ladder of pixel sizes so
/// that text is drawn from glyphs close to its size on screen, and stays crisp at any window size.
/// Each font is rasterised with the common Latin set and the characters of the shipped texts that it
/// has, so a fallback font for a large script keeps a small atlas.
/// </summary>
internal sealed class FontLibrary : IDisposable
{
    public const string DefaultFont = "Quicksand-Regular";

    private static readonly int[] PixelSizes = [12, 16, 20, 25, 32, 40, 50, 64, 80, 100, 125, 160, 200];
    private static readonly int[] CommonCodepoints = BuildCommonCodepoints();

    private readonly Dictionary<string, byte[]> _files = new(StringComparer.Ordinal);
    private readonly Dictionary<string, TrueTypeFacts?> _facts = new(StringComparer.Ordinal);
    private readonly Dictionary<(string Name, int Size), Font> _loaded = [];
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);
    private readonly int[] _codepoints;
    private readonly FontRunCache _runs;

    /// <param name="folder">the folder of TTF files</param>
    /// <param name="texts">texts the program will show (its string tables), whose characters each font loads</param>
    public FontLibrary(string folder, IEnumerable<string>? texts = null)
    {
        if (Directory.Exists(folder))
        {
            foreach (var path in Directory.EnumerateFiles(folder, "*.ttf"))
            {
                var name = Path.GetFileNameWithoutExtension(path);
                _files[name] = File.ReadAllBytes(path);
                _facts[name] = TrueTypeFacts.Read(_files[name]);
                if (_facts[name] is null)
                {
                    Log.Warn($"FontLibrary :: ctor :: {name}.ttf has no readable character map; it is used for every character");
                }
            }
        }

        if (!_files.ContainsKey(DefaultFont))
        {
            Log.Warn($"FontLibrary :: ctor :: {DefaultFont}.ttf is missing from {folder}; text falls back to Raylib's built-in font");
        }

        _codepoints = [.. CommonCodepoints.Union(TextCodepoints(texts ?? [])).Order()];
        _runs = new FontRunCache(this);
    }

    /// <summary>The font of that name (the default for "" or an unknown name) rasterised near <paramref name="pixelSize"/>.</summary>
    public Font Get(string? name, float pixelSize)
    {
        var resolved = Resolve(name);
        if (resolved is null)
        {
            return Raylib.GetFontDefault();
        }

        var size = PixelSize(pixelSize);
        if (!_loaded.TryGetValue((resolved, size), out var font))
        {
            font = Load(resolved, size);
            _loaded[(resolved, size)] = font;
        }

        return font;
    }

    /// <summary>The runs of a line of text in the font <paramref name="font"/> and the global fallbacks.</summary>
    public FontRun[] Runs(string text, string? font) => _runs.Runs(text, font ?? "");

    /// <summary>The name of the font <see cref="Get"/> draws for <paramref name="name"/>.</summary>
    public string ResolveName(string? name) => Resolve(name) ?? name ?? "";

    /// <summary>Whether the font has a glyph for the codepoint; a font without a readable map claims all.</summary>
    public bool Covers(string font, int codepoint) =>
        !_facts.TryGetValue(font, out var facts) || facts is null || facts.Covers(codepoint);

    /// <summary>
    /// The face of a fallback family to pair with a line's font: the family in the same weight
    /// ("Family-Bold" beside "Quicksand-Bold"), else the family file itself, else its regular face.
    /// </summary>
    public string? FallbackFace(string family, string lineFont)
    {
        var dash = lineFont.LastIndexOf('-');
        string[] candidates = dash < 0 ? [family, family + "-Regular"] : [family + lineFont[dash..], family, family + "-Regular"];
        return candidates.FirstOrDefault(_files.ContainsKey);
    }

    /// <summary>The baseline's share of the font size from the top, as Raylib places that font's glyphs.</summary>
    public float BaselineRatio(string font) =>
        _facts.TryGetValue(font, out var facts) && facts is not null ? facts.BaselineRatio : 0.8f;

    public void Dispose()
    {
        foreach (var font in _loaded.Values)
        {
            Raylib.UnloadFont(font);
        }

        _loaded.Clear();
    }

    /// <summary>
    /// The characters a font is rasterised with: the common set and the texts' characters that it has.
    /// A face of another family than the default one only ever draws what the default lacks (it is a
    /// fallback), so it loads only those and its texture stays small.
    /// </summary>
    internal int[] CodepointsOf(string font)
    {
        var fallbackOnly = !SameFamily(font, DefaultFont) && _files.ContainsKey(DefaultFont);
        return [.. _codepoints.Where(c => Covers(font, c) && !(fallbackOnly && Covers(DefaultFont, c)))];
    }

    private static bool SameFamily(string a, string b) =>
        a.Split('-')[0].Equals(b.Split('-')[0], StringComparison.Ordinal);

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

    // PERF: a plain loop; a lambda over the size would allocate on every drawn label.
    private static int PixelSize(float pixelSize)
    {
        foreach (var size in PixelSizes)
        {
            if (size >= pixelSize)
            {
                return size;
            }
        }

        return PixelSizes[^1];
    }

    private Font Load(string name, int pixelSize)
    {
        var codepoints = CodepointsOf(name);
        var font = Raylib.LoadFontFromMemory(".ttf", _files[name], pixelSize, codepoints, codepoints.Length);

        // The size ladder never draws a glyph below 0.8 of its size, which bilinear filtering smooths
        // without mipmaps; skipping them keeps a quarter of every font texture off the GPU.
        var texture = font.Texture;
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Log.Info(FormattableString.Invariant($"FontLibrary :: Load :: {name} at {pixelSize} px: {codepoints.Length} glyphs on a {texture.Width}x{texture.Height} texture"));
        return font;
    }

    private static IEnumerable<int> TextCodepoints(IEnumerable<string> texts) =>
        texts.SelectMany(t => t.EnumerateRunes()).Select(r => r.Value).Where(c => c >= 0x20).Distinct();

    private static int[] BuildCommonCodepoints()
    {
        var points = new List<int>();
        points.AddRange(Enumerable.Range(0x20, 0x7F - 0x20));
        points.AddRange(Enumerable.Range(0xA0, 0x100 - 0xA0));
        points.AddRange([0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC]);
        return [.. points];
    }
}
