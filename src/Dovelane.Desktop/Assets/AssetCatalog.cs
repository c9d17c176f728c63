/*
 * Turns the assets folder into lists of sprites, atlas entries and sounds, and feeds the textures
 * and sprites to an AssetRegistry. Scan is the way to get an instance, and Register then works
 * from the lists it made. When names clash, built-in textures win over loose PNGs, and those win
 * over the atlas. Files are handled in ordinal path order, which keeps both the winner of a clash
 * and the registration order the same from run to run.
 */
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane.Desktop.Assets;

/// <summary>
/// What the assets folder holds: sprite PNGs, the sprite atlas, sound clips, and the built-in textures. Both hosts
/// register the same names and sizes from it, so layouts match with and without a window.
/// </summary>
internal sealed class AssetCatalog
{
    private AssetCatalog(IReadOnlyList<SpriteFile> sprites, AtlasManifest atlas, IReadOnlyList<SoundFile> sounds)
    {
        Sprites = sprites;
        Atlas = atlas;
        Sounds = sounds;
    }

    public IReadOnlyList<BuiltInTexture> BuiltIns => BuiltInTextures.All;

    public IReadOnlyList<SpriteFile> Sprites { get; }

    /// <summary>The pages and sprites of assets/atlas/; names already taken by the sprites above are left out.</summary>
    public AtlasManifest Atlas { get; }

    public IReadOnlyList<SoundFile> Sounds { get; }

    public static AssetCatalog Scan(string assetsFolder)
    {
        var sprites = ScanSprites(Path.Combine(assetsFolder, "sprites"));
        // Names compare by exact case, so "Chip" and "chip" are two sprites. Without also adds the
        // atlas's own names to this set.
        var taken = new HashSet<string>(BuiltInTextures.All.Select(b => b.Name).Concat(sprites.Select(s => s.Name)), StringComparer.Ordinal);
        var atlas = AtlasManifest.Load(Path.Combine(assetsFolder, "atlas")).Without(taken);
        return new AssetCatalog(sprites, atlas, ScanSounds(Path.Combine(assetsFolder, "sounds")));
    }

    /// <summary>Adds every texture and its sprites (whole textures, then atlas regions); the order, and so each texture id, never varies.</summary>
    public void Register(AssetRegistry registry)
    {
        foreach (var builtIn in BuiltIns)
        {
            var texture = registry.AddTexture(builtIn.Name, builtIn.Width, builtIn.Height);
            registry.AddSprite(new Sprite(builtIn.Name, texture, new RectF(0, 0, builtIn.Width, builtIn.Height), new Vector2(0.5f, 0.5f))
            {
                Border = builtIn.Border,
            });
        }

        foreach (var file in Sprites)
        {
            registry.AddSprite(file.Name, registry.AddTexture(file.Name, file.Width, file.Height));
        }

        // Pages go in before any atlas sprite, so their order follows the manifest's page list and
        // not the sprites, and a page without sprites is registered too.
        foreach (var page in Atlas.Pages)
        {
            registry.AddTexture(page.Name, page.Width, page.Height);
        }

        foreach (var sprite in Atlas.Sprites)
        {
            // Asks with the same name and size as the page loop above; the two must stay in step.
            var texture = registry.AddTexture(sprite.Page.Name, sprite.Page.Width, sprite.Page.Height);
            registry.AddSprite(new Sprite(sprite.Name, texture, sprite.Rect, sprite.Pivot) { Border = sprite.Border });
        }
    }

    private static List<SpriteFile> ScanSprites(string folder)
    {
        var sprites = new List<SpriteFile>();
        // Starts with the built-in names, so a PNG called like one of them is skipped with a
        // warning.
        var names = new HashSet<string>(BuiltInTextures.All.Select(b => b.Name), StringComparer.Ordinal);
        // The first path wins a name: of a/chip.png and b/chip.png, only a/chip.png is kept, since
        // the folder isn't part of the name.
        foreach (var path in Files(folder, "*.png"))
        {
            var name = Path.GetFileNameWithoutExtension(path);
            // Only the size is needed here; the path is kept with it in the SpriteFile.
            if (!PngHeader.TryReadSize(path, out var width, out var height))
            {
                Log.Warn($"AssetCatalog :: Scan :: {path} is not a PNG; skipped");
            }
            else if (!names.Add(name))
            {
                Log.Warn($"AssetCatalog :: Scan :: a sprite named '{name}' exists already; {path} skipped");
            }
            else
            {
                sprites.Add(new SpriteFile(name, path, width, height));
            }
        }

        return sprites;
    }

    private static List<SoundFile> ScanSounds(string folder)
    {
        // The trailing separator limits the match to the music folder itself: music/theme.ogg
        // counts as music, music2/theme.ogg does not.
        var music = Path.Combine(folder, "music") + Path.DirectorySeparatorChar;
        // Each Files call is sorted on its own, so the joined list is sorted again to mix both
        // formats in one path order.
        return [.. Files(folder, "*.wav").Concat(Files(folder, "*.ogg"))
            .Order(StringComparer.Ordinal)
            .Select(p => new SoundFile(Path.GetFileNameWithoutExtension(p), p, p.StartsWith(music, StringComparison.Ordinal)))];
    }

    /// <summary>
    /// Searches subfolders too. A missing folder gives an empty list, not an exception, and the
    /// sort is needed because the file system promises no order.
    /// </summary>
    private static IEnumerable<string> Files(string folder, string pattern) =>
        Directory.Exists(folder)
            ? Directory.EnumerateFiles(folder, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            : [];
}
