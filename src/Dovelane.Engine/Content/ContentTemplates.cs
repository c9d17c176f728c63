namespace Dovelane.Engine;

/// <summary>Named templates that make scene objects ("Chip", "FX_Water", "SlotEmpty0", …).</summary>
public sealed class ContentTemplates
{
    private readonly Dictionary<string, Func<World, SceneObject?, SceneObject>> _templates = new(StringComparer.Ordinal);

    public IEnumerable<string> Names => _templates.Keys;

    public void Register(string name, Func<World, SceneObject?, SceneObject> factory) => _templates[name] = factory;

    public bool Contains(string name) => _templates.ContainsKey(name);

    /// <summary>Makes an object from the template under <paramref name="parent"/>; null when the name is unknown.</summary>
    public SceneObject? Create(World world, string name, SceneObject? parent = null)
    {
        if (!_templates.TryGetValue(name, out var factory))
        {
            Log.Report(nameof(ContentTemplates), nameof(Create), $"no template named '{name}'");
            return null;
        }

        return factory(world, parent);
    }
}
