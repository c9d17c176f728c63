/*
 * Reads atlas.json into pages and sprites and keeps only what agrees with the page files on disk.
 * Load guards the whole read: a malformed manifest gives Empty, while a bad page or an
 * out-of-bounds rectangle costs only the sprites concerned. Read resolves each sprite's page index
 * through ReadPage's results. Without is a separate later step, which drops names that are already
 * taken and returns a new manifest.
 */
using System.Numerics;
using System.Text.Json;
using Dovelane.Engine;

namespace Dovelane.Desktop.Assets;

/// <summary>
/// The sprite atlas that tools/build-atlas.sh makes: the pages and sprites of atlas.json, checked
/// against the page files, so a stale or broken atlas loses sprites with a warning, never the game.
/// </summary>
internal sealed class AtlasManifest
{
    public const string FileName = "atlas.json";

    private AtlasManifest(IReadOnlyList<AtlasPage> pages, IReadOnlyList<AtlasSprite> sprites)
    {
        Pages = pages;
        Sprites = sprites;
    }

    /// <summary>
    /// One shared instance will do, because no method here changes a manifest once it is built.
    /// </summary>
    public static AtlasManifest Empty { get; } = new([], []);

    public IReadOnlyList<AtlasPage> Pages { get; }

    public IReadOnlyList<AtlasSprite> Sprites { get; }

    /// <summary>The atlas in <paramref name="folder"/>; empty when the folder has none or its manifest is unreadable.</summary>
    public static AtlasManifest Load(string folder)
    {
        var path = System.IO.Path.Combine(folder, FileName);
        // Having no atlas is a normal case, so it passes without a warning.
        if (!File.Exists(path))
        {
            return Empty;
        }

        try
        {
            // Read copies names and numbers into its own lists before returning, so nothing still
            // needs the document when it is disposed.
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            return Read(document.RootElement, folder);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or KeyNotFoundException or FormatException or IOException)
        {
            Log.Warn($"AtlasManifest :: Load :: {path} cannot be read ({e.Message}); the atlas is skipped");
            return Empty;
        }
    }

    /// <summary>This atlas without the pages and sprites whose names are taken already (and adds its own to <paramref name="taken"/>).</summary>
    public AtlasManifest Without(ISet<string> taken)
    {
        // Claiming a name changes the set, so ToList makes it happen exactly once per page, and
        // before any sprite is looked at. Pages and sprites share the set: a sprite named like a
        // page is dropped.
        var pages = Pages.Where(page => Claim(taken, page.Name, "page")).ToList();
        // The page test comes first, so a sprite on a dropped page neither claims its name nor
        // logs a warning of its own.
        var sprites = Sprites.Where(sprite => pages.Contains(sprite.Page) && Claim(taken, sprite.Name, "sprite")).ToList();
        return new AtlasManifest(pages, sprites);
    }

    private static AtlasManifest Read(JsonElement root, string folder)
    {
        // Pages that failed stay in the list as null, because sprites refer to pages by position:
        // if page 1 of three fails, a sprite on page 2 must still find the third.
        var pages = root.GetProperty("pages").EnumerateArray().Select(page => ReadPage(page, folder)).ToList();
        var sprites = new List<AtlasSprite>();
        foreach (var entry in root.GetProperty("sprites").EnumerateObject())
        {
            var v = entry.Value;
            var index = v.GetProperty("page").GetInt32();
            // An index out of range and a page that failed to load both end as null and get the
            // same warning below.
            var page = index >= 0 && index < pages.Count ? pages[index] : null;
            var rect = new RectF(v.GetProperty("x").GetInt32(), v.GetProperty("y").GetInt32(), v.GetProperty("w").GetInt32(), v.GetProperty("h").GetInt32());
            if (page is null)
            {
                Log.Warn($"AtlasManifest :: Load :: sprite '{entry.Name}' is on page {index}, which is not loaded; skipped");
            }
            else if (rect.X < 0 || rect.Y < 0 || rect.Width <= 0 || rect.Height <= 0 || rect.Right > page.Width || rect.Bottom > page.Height)
            {
                Log.Warn($"AtlasManifest :: Load :: sprite '{entry.Name}' reaches outside its page {page.Name}; skipped");
            }
            else
            {
                // A sprite without these properties gets a centred pivot and no border.
                var pivot = Floats(v, "pivot", 2) ?? [0.5f, 0.5f];
                var border = Floats(v, "border", 4) ?? [0f, 0f, 0f, 0f];
                sprites.Add(new AtlasSprite(entry.Name, page, rect, new Vector2(pivot[0], pivot[1]), new Vector4(border[0], border[1], border[2], border[3])));
            }
        }

        // The failed pages can be removed only now that every index has been resolved.
        return new AtlasManifest([.. pages.OfType<AtlasPage>()], sprites);
    }

    private static AtlasPage? ReadPage(JsonElement page, string folder)
    {
        // A missing name throws, which Load answers by skipping the whole atlas; the file problems
        // below lose just this page.
        var name = page.GetProperty("name").GetString() ?? throw new FormatException("a page has no name");
        var path = System.IO.Path.Combine(folder, page.GetProperty("file").GetString() ?? "");
        var (width, height) = (page.GetProperty("width").GetInt32(), page.GetProperty("height").GetInt32());
        if (!File.Exists(path) || !PngHeader.TryReadSize(path, out var w, out var h))
        {
            Log.Warn($"AtlasManifest :: Load :: atlas page {path} is missing or not a PNG; its sprites are skipped");
            return null;
        }

        // The sprite rectangles are texel positions on a page of the manifest's size, so on an
        // image of another size they would cut out the wrong areas.
        if ((w, h) != (width, height))
        {
            Log.Warn($"AtlasManifest :: Load :: atlas page {path} is {w}x{h}, not {width}x{height} as the manifest says; rebuild with tools/build-atlas.sh");
            return null;
        }

        return new AtlasPage(name, path, width, height);
    }

    /// <summary>
    /// Null means the property is absent and the caller's default applies. A wrong number of values
    /// throws and so ends the whole load.
    /// </summary>
    private static float[]? Floats(JsonElement sprite, string property, int count)
    {
        if (!sprite.TryGetProperty(property, out var array))
        {
            return null;
        }

        var values = array.EnumerateArray().Select(e => e.GetSingle()).ToArray();
        return values.Length == count ? values : throw new FormatException($"'{property}' needs {count} numbers");
    }

    /// <summary>
    /// The first to claim a name keeps it. This also settles a sprite name listed twice in the
    /// manifest, since Read lets both entries through.
    /// </summary>
    private static bool Claim(ISet<string> taken, string name, string kind)
    {
        if (taken.Add(name))
        {
            return true;
        }

        Log.Warn($"AtlasManifest :: Without :: an atlas {kind} named '{name}' exists already; skipped");
        return false;
    }
}
