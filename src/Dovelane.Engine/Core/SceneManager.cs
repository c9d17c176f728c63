namespace Dovelane.Engine;

/// <summary>
/// Named scenes ("start-up", "Game"): each is a builder that makes its objects. Loading one, at the
/// end of the frame, destroys every object not kept across scene changes and builds the new scene.
/// </summary>
public sealed class SceneManager
{
    private readonly Dictionary<string, Action<World>> _builders = new(StringComparer.Ordinal);
    private readonly World _world;
    private SceneLoad? _pending;

    internal SceneManager(World world) => _world = world;

    public string ActiveSceneName { get; private set; } = "";

    public event Action<string>? SceneLoaded;

    public void Register(string name, Action<World> builder) => _builders[name] = builder;

    public bool Has(string name) => _builders.ContainsKey(name);

    /// <summary>Asks for the scene to be loaded at the end of this frame.</summary>
    public SceneLoad LoadScene(string name)
    {
        if (!_builders.ContainsKey(name))
        {
            throw new ArgumentException($"No scene named '{name}'", nameof(name));
        }

        _pending = new SceneLoad(name);
        return _pending;
    }

    /// <summary>Loads a scene at once; for the host's first scene.</summary>
    public void LoadSceneNow(string name)
    {
        LoadScene(name);
        ApplyPending();
    }

    internal void ApplyPending()
    {
        if (_pending is null)
        {
            return;
        }

        var load = _pending;
        _pending = null;
        _world.DestroySceneObjects();
        ActiveSceneName = load.SceneName;
        _builders[load.SceneName](_world);
        load.IsDone = true;
        SceneLoaded?.Invoke(load.SceneName);
    }
}
