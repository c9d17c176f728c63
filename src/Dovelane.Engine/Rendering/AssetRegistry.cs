using System.Numerics;

namespace Dovelane.Engine;

/// <summary>Textures and sprites by name. The host loads the pixels; the engine only needs sizes.</summary>
public sealed class AssetRegistry
{
    private readonly Dictionary<string, TextureInfo> _textures = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Sprite> _sprites = new(StringComparer.Ordinal);
    private readonly List<TextureInfo> _byId = [];

    public IReadOnlyCollection<Sprite> Sprites => _sprites.Values;

    public IReadOnlyList<TextureInfo> Textures => _byId;

    public TextureInfo AddTexture(string name, int width, int height)
    {
        if (_textures.TryGetValue(name, out var existing))
        {
            return existing;
        }

        var info = new TextureInfo(_byId.Count, name, width, height);
        _byId.Add(info);
        _textures[name] = info;
        return info;
    }

    public TextureInfo? GetTexture(string name) => _textures.GetValueOrDefault(name);

    public Sprite AddSprite(Sprite sprite)
    {
        _sprites[sprite.Name] = sprite;
        return sprite;
    }

    /// <summary>A sprite covering a whole texture, centred pivot.</summary>
    public Sprite AddSprite(string name, TextureInfo texture, float pixelsPerUnit = 100f) =>
        AddSprite(new Sprite(name, texture, new RectF(0, 0, texture.Width, texture.Height), new Vector2(0.5f, 0.5f), pixelsPerUnit));

    /// <summary>The sprite of that name, or null.</summary>
    public Sprite? GetSprite(string name) => _sprites.GetValueOrDefault(name);
}
