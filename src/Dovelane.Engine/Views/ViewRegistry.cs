/*
 * Maps each key to the view last registered under it. A view registers when enabled, unregisters
 * when destroyed, and does both in turn when its category or name changes.
 */
namespace Dovelane.Engine;

/// <summary>The loaded views by category and name; views enter when enabled and leave when destroyed.</summary>
public sealed class ViewRegistry
{
    private readonly Dictionary<ViewKey, View> _views = [];

    public int Count => _views.Count;

    public View? Find(string category, string name) => Find(new ViewKey(category, name));

    public View? Find(ViewKey key) => _views.TryGetValue(key, out var view) && !view.IsDestroyed ? view : null;

    internal void Register(ViewKey key, View view)
    {
        if (_views.TryGetValue(key, out var other) && other != view && !other.IsDestroyed)
        {
            Log.Report(nameof(ViewRegistry), nameof(Register), $"two views are named {key}; the one on {view.SceneObject.Name} wins");
        }

        _views[key] = view;
    }

    internal void Unregister(ViewKey key, View view)
    {
        // A view whose key was taken over by a later one must not remove that later view's entry.
        if (_views.TryGetValue(key, out var registered) && registered == view)
        {
            _views.Remove(key);
        }
    }
}
