using System.Diagnostics;
using Dovelane.Desktop.Assets;
using Dovelane.Engine;
using Raylib_cs;

namespace Dovelane.Desktop.Rendering;

/// <summary>
/// The GPU textures of the catalog, loaded once for the whole run, and found by a world's texture
/// ids through their names (a restarted world registers the same names anew).
/// </summary>
internal sealed unsafe class TextureStore : IDisposable
{
    private readonly Dictionary<string, Texture2D> _byName = new(StringComparer.Ordinal);
    private Texture2D?[] _byId = [];
    private AssetRegistry? _registry;

    private TextureStore()
    {
    }

    public static TextureStore Load(AssetCatalog catalog)
    {
        var store = new TextureStore();
        var clock = Stopwatch.StartNew();

        foreach (var builtIn in catalog.BuiltIns)
        {
            var pixels = builtIn.Pixels();
            fixed (byte* data = pixels)
            {
                var pinned = new Image { Data = data, Width = builtIn.Width, Height = builtIn.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };

                // A copy raylib owns, because building mipmaps reallocates the pixels.
                var image = Raylib.ImageCopy(pinned);
                if (image.Width > 1 || image.Height > 1)
                {
                    Raylib.ImageMipmaps(ref image);
                }

                store.Add(builtIn.Name, Raylib.LoadTextureFromImage(image));
                Raylib.UnloadImage(image);
            }
        }

        var builtIns = clock.Elapsed;

        // PERF: decoding the PNGs and building their mipmaps is most of the load and needs no GPU,
        // so it runs on every core; only the uploads stay on the window's thread.
        var files = catalog.Sprites.Select(f => (f.Name, f.Path)).Concat(catalog.Atlas.Pages.Select(p => (p.Name, p.Path))).ToArray();
        var images = new Image[files.Length];
        Parallel.For(0, files.Length, i =>
        {
            var image = Raylib.LoadImage(files[i].Path);
            Raylib.ImageMipmaps(ref image);
            images[i] = image;
        });
        var decoded = clock.Elapsed;
        for (var i = 0; i < files.Length; i++)
        {
            store.Add(files[i].Name, Raylib.LoadTextureFromImage(images[i]));
            Raylib.UnloadImage(images[i]);
        }

        Log.Info(FormattableString.Invariant(
            $"TextureStore :: {store._byName.Count} textures: built-ins {builtIns.TotalMilliseconds:0} ms, decoding {(decoded - builtIns).TotalMilliseconds:0} ms, uploads {(clock.Elapsed - decoded).TotalMilliseconds:0} ms"));
        return store;
    }

    /// <summary>The texture behind a world's texture id; false for one never loaded.</summary>
    public bool TryGet(AssetRegistry registry, int id, out Texture2D texture)
    {
        if (registry != _registry || registry.Textures.Count != _byId.Length)
        {
            Sync(registry);
        }

        var found = (uint)id < (uint)_byId.Length ? _byId[id] : null;
        texture = found ?? default;
        return found is not null;
    }

    public void Dispose()
    {
        foreach (var texture in _byName.Values)
        {
            Raylib.UnloadTexture(texture);
        }

        _byName.Clear();
    }

    private void Add(string name, Texture2D texture)
    {
        if (texture.Id == 0)
        {
            Log.Warn($"TextureStore :: Load :: texture '{name}' could not be loaded");
            return;
        }

        // Mipmaps and trilinear filtering keep sprites smooth in a small window; clamping stops edge bleed.
        if (texture.Mipmaps <= 1)
        {
            Raylib.GenTextureMipmaps(ref texture);
        }

        Raylib.SetTextureFilter(texture, texture.Mipmaps > 1 ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        _byName[name] = texture;
    }

    private void Sync(AssetRegistry registry)
    {
        _registry = registry;
        var infos = registry.Textures;
        _byId = new Texture2D?[infos.Count];
        for (var i = 0; i < infos.Count; i++)
        {
            _byId[infos[i].Id] = _byName.TryGetValue(infos[i].Name, out var texture) ? texture : null;
        }
    }
}
