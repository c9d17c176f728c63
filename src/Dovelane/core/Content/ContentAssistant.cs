using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>Makes scene objects from the named content templates (effects, chips, list rows); reached through <see cref="main"/>.</summary>
public sealed partial class ContentAssistant : Component
{
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);

    public static ContentAssistant? main => World.Current?.Services.Get<ContentAssistant>();

    /// <summary>The templates offered, set in the scene; left empty, every template registered in the world.</summary>
    public List<ContentAssistantItem> cItems { get; } = [];

    /// <summary>The templates by name, filled when the object is created.</summary>
    public Dictionary<string, ContentAssistantItem> content { get; } = new(StringComparer.Ordinal);

    /// <summary>The object made by the last positioned <see cref="GetItem(string, Vector3)"/>.</summary>
    public SceneObject? zObj { get; private set; }

    /// <summary>An empty child named "Stack", made when the object is created.</summary>
    public SceneObject? stack { get; private set; }

    /// <summary>A new unparented object from the template <paramref name="key"/>, at the template's own position; null when none has that name.</summary>
    public SceneObject? GetItem(string key)
    {
        if (!content.TryGetValue(key, out var entry))
        {
            ReportMissing(nameof(GetItem), key);
            return null;
        }

        return World.Content.Create(World, entry.item);
    }

    /// <summary>As <see cref="GetItem(string)"/>, placed at a world position and kept in <see cref="zObj"/>.</summary>
    public SceneObject? GetItem(string key, Vector3 position)
    {
        var obj = GetItem(key);
        if (obj is null)
        {
            return null;
        }

        obj.Position = position;
        zObj = obj;
        return obj;
    }

    /// <summary>As <see cref="GetItem(string, Vector3)"/>, turned to a world rotation in degrees.</summary>
    public SceneObject? GetItem(string key, Vector3 position, float rotation)
    {
        var obj = GetItem(key, position);
        if (obj is not null)
        {
            obj.LocalRotation = rotation - (obj.Parent?.Rotation ?? 0f);
        }

        return obj;
    }

    /// <summary>Makes the object as <see cref="GetItem(string)"/> and returns its component of type T; null when either is missing.</summary>
    public T? GetItem<T>(string key)
        where T : Component
    {
        var obj = GetItem(key);
        if (obj is null)
        {
            return null;
        }

        var component = obj.GetComponent<T>();
        if (component is null)
        {
            // NOTE: an object nobody can reach would linger, so it goes at once.
            Log.Report(nameof(ContentAssistant), nameof(GetItem), $"template '{key}' has no {typeof(T).Name}");
            obj.Destroy();
        }

        return component;
    }

    /// <summary>The template named <paramref name="key"/> itself, or null.</summary>
    public ContentAssistantItem? GetPrefab(string key)
    {
        if (content.TryGetValue(key, out var entry))
        {
            return entry;
        }

        ReportMissing(nameof(GetPrefab), key);
        return null;
    }

    protected override void Awake()
    {
        if (World.Services.Get<ContentAssistant>() is not { IsDestroyed: false })
        {
            World.Services.Register(this);
            FillContent();
        }

        stack = new SceneObject(World, "Stack", SceneObject);
    }

    protected override void OnDestroy() => World.Services.Unregister(this);

    private void FillContent()
    {
        content.Clear();
        if (cItems.Count == 0)
        {
            foreach (var name in World.Content.Names)
            {
                cItems.Add(new ContentAssistantItem(0, name, ""));
            }
        }

        foreach (var entry in cItems)
        {
            if (World.Content.Contains(entry.item))
            {
                content[entry.item] = entry;
            }
            else
            {
                Log.Report(nameof(ContentAssistant), nameof(Awake), $"no template '{entry.item}' is registered");
            }
        }
    }

    private void ReportMissing(string method, string key)
    {
        if (_reported.Add(key))
        {
            Log.Report(nameof(ContentAssistant), method, $"no template '{key}'");
        }
    }
}
