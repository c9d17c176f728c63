using System.Reflection;

namespace Dovelane.Engine;

/// <summary>
/// Everything of one running game: its objects, scenes, frame clock, input and the platform
/// services. A host calls <see cref="Step"/> once a frame and then <see cref="BuildDrawList"/>;
/// disposing it ends it as a cut-off program would (<see cref="Shutdown"/> without quitting).
/// </summary>
public sealed class World : IDisposable
{
    private static readonly Dictionary<Type, (bool Update, bool Late)> OverrideCache = [];

    // NOTE: per thread, so worlds stepped side by side on their own threads each see themselves.
    [ThreadStatic]
    private static World? _current;

    private readonly List<SceneObject> _roots = [];
    private readonly List<Component?> _updates = [];
    private readonly List<Component> _startQueue = [];
    private readonly List<SceneObject> _destroyObjects = [];
    private readonly List<Component> _destroyComponents = [];
    private readonly DrawListBuilder _drawBuilder = new();
    private readonly List<Camera2D> _cameras = [];
    private int _nullUpdates;
    private bool _shutDown;

    public World(WorldOptions? options = null)
    {
        options ??= new WorldOptions();
        Clock = options.Clock ?? new ManualClock(new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc));
        Random = options.Random ?? new SeededRandom(1);
        Audio = options.Audio ?? new SilentAudio();
        Preferences = options.Preferences ?? new MemoryPreferenceStore();
        TextMeasurer = options.TextMeasurer ?? new ApproximateTextMeasurer();
        DataFolder = options.DataFolder;
        Routines = new RoutineRunner(Time);
        Scenes = new SceneManager(this);
        Tweens = new TweenRunner(this);
        Events = new EventSystem(this);
        Signals = new SignalHub();
        Flow = new FlowController(Signals);
        _current = this;
    }

    /// <summary>
    /// The world whose frame is running on this thread (or that was made last on it), for code that has
    /// no object at hand.
    /// </summary>
    public static World? Current => _current;

    public FrameTime Time { get; } = new();
    public InputState Input { get; } = new();
    public ScreenInfo Screen { get; } = new();
    public AssetRegistry Assets { get; } = new();
    public ContentTemplates Content { get; } = new();
    public IClock Clock { get; }
    public IRandom Random { get; }
    public IAudio Audio { get; }
    public IPreferenceStore Preferences { get; }
    public ITextMeasurer TextMeasurer { get; }
    public string DataFolder { get; }
    public RoutineRunner Routines { get; }
    public SceneManager Scenes { get; }
    public TweenRunner Tweens { get; }
    public EventSystem Events { get; }
    public SignalHub Signals { get; }
    public FlowController Flow { get; }
    public Physics2D Physics { get; } = new();

    /// <summary>The world's services and per-game state; emptied when the world shuts down.</summary>
    public WorldServices Services { get; } = new();

    /// <summary>The latest enabled camera, or null.</summary>
    public Camera2D? MainCamera => _cameras.Count == 0 ? null : _cameras[^1];

    public CameraView CameraView => MainCamera?.View ?? new CameraView(default, 9.6f, Screen.Size);

    public IReadOnlyList<SceneObject> Roots => _roots;

    /// <summary>Set by <see cref="Quit"/>; the host ends the program after the frame.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Raised with false when the window loses focus and true when it gets it back.</summary>
    public event Action<bool>? FocusChanged;

    /// <summary>Raised when the program is about to end.</summary>
    public event Action? Quitting;

    internal List<SceneObject> RootList => _roots;

    public void Quit() => QuitRequested = true;

    public void ReportFocus(bool focused) => FocusChanged?.Invoke(focused);

    /// <summary>Runs one frame of <paramref name="deltaTime"/> seconds.</summary>
    public void Step(float deltaTime)
    {
        _current = this;
        Time.Advance(deltaTime);
        Events.Process();
        RunStarts();
        RunUpdates(late: false);
        Routines.Tick();
        Tweens.Tick();
        RunUpdates(late: true);
        Audio.Update();
        FlushDestroys();
        Scenes.ApplyPending();
        Input.EndFrame();
        CompactUpdates();
    }

    /// <summary>Fills <paramref name="list"/> with this frame's draw commands in drawing order.</summary>
    public void BuildDrawList(DrawList list) => _drawBuilder.Build(list, CameraView);

    /// <summary>
    /// Ends the game: every object is destroyed now, as when the program closes. Without
    /// <paramref name="quitting"/> the end stands for the program being cut off: nobody is told it quits.
    /// </summary>
    public void Shutdown(bool quitting = true)
    {
        // NOTE: the world is current while it ends, so what its objects do on the way out reaches its own
        // services, even when another world was made or stepped on this thread since.
        var previous = _current;
        _current = this;
        try
        {
            if (quitting)
            {
                Quitting?.Invoke();
            }

            foreach (var root in _roots.ToArray())
            {
                Destroy(root);
            }

            FlushDestroys();
            Services.Clear();
            _shutDown = true;
        }
        finally
        {
            _current = previous;
        }
    }

    /// <summary>Ends the world unless it has ended, and stops it being this thread's current world.</summary>
    public void Dispose()
    {
        if (!_shutDown)
        {
            Shutdown(quitting: false);
        }

        if (_current == this)
        {
            _current = null;
        }
    }

    public void Destroy(SceneObject obj)
    {
        if (obj.IsDestroyed || obj.DestroyRequested)
        {
            return;
        }

        obj.DestroyRequested = true;
        _destroyObjects.Add(obj);
    }

    public void Destroy(Component component)
    {
        if (component.IsDestroyed || component.DestroyRequested)
        {
            return;
        }

        component.DestroyRequested = true;
        _destroyComponents.Add(component);
    }

    /// <summary>The first component of type T on an active object of the loaded scenes.</summary>
    public T? FindObjectOfType<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var root in _roots)
        {
            if (root.DestroyRequested)
            {
                continue;
            }

            var found = root.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>An object by path from a root ("Canvas/TopBar/Gold").</summary>
    public SceneObject? Find(string path)
    {
        var slash = path.IndexOf('/', StringComparison.Ordinal);
        var rootName = slash < 0 ? path : path[..slash];
        foreach (var root in _roots)
        {
            if (root.Name == rootName && !root.IsDestroyed)
            {
                return slash < 0 ? root : root.Find(path[(slash + 1)..]);
            }
        }

        return null;
    }

    internal void AddRoot(SceneObject obj) => _roots.Add(obj);

    internal void RemoveRoot(SceneObject obj) => _roots.Remove(obj);

    internal int RootIndexOf(SceneObject obj) => _roots.IndexOf(obj);

    internal void AddDrawSource(IDrawSource source) => _drawBuilder.Add(source);

    internal void RemoveDrawSource(IDrawSource source) => _drawBuilder.Remove(source);

    internal void SetMainCamera(Camera2D camera)
    {
        _cameras.Remove(camera);
        _cameras.Add(camera);
    }

    internal void ClearMainCamera(Camera2D camera) => _cameras.Remove(camera);

    internal void OnComponentAdded(Component component)
    {
        var (update, late) = Overrides(component.GetType());
        if (update || late)
        {
            component.UpdateSlot = _updates.Count;
            _updates.Add(component);
        }
    }

    internal void OnComponentEnabled(Component component)
    {
        if (!component.Started && !component.StartQueued)
        {
            component.StartQueued = true;
            _startQueue.Add(component);
        }
    }

    internal void DestroySceneObjects()
    {
        foreach (var root in _roots.ToArray())
        {
            if (!root.KeepOnSceneChange)
            {
                Destroy(root);
            }
        }

        FlushDestroys();
    }

    private static (bool Update, bool Late) Overrides(Type type)
    {
        lock (OverrideCache)
        {
            if (!OverrideCache.TryGetValue(type, out var result))
            {
                const BindingFlags flags = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public;
                var update = type.GetMethod(nameof(Component.Update), flags, Type.EmptyTypes)?.DeclaringType != typeof(Component);
                var late = type.GetMethod(nameof(Component.LateUpdate), flags, Type.EmptyTypes)?.DeclaringType != typeof(Component);
                result = (update, late);
                OverrideCache[type] = result;
            }

            return result;
        }
    }

    private void RunStarts()
    {
        // NOTE: a component enabled during a Start waits for the next frame's pass.
        var count = _startQueue.Count;
        for (var i = 0; i < count; i++)
        {
            var c = _startQueue[i];
            c.StartQueued = false;
            if (c.IsDestroyed || c.Started)
            {
                continue;
            }

            if (!c.IsActiveAndEnabled)
            {
                continue;
            }

            c.Started = true;
            Guard(c, nameof(Component.Start), static c => c.Start());
        }

        _startQueue.RemoveRange(0, count);
    }

    private void RunUpdates(bool late)
    {
        var count = _updates.Count;
        for (var i = 0; i < count; i++)
        {
            var c = _updates[i];
            if (c is null || !c.Started || !c.IsActiveAndEnabled)
            {
                continue;
            }

            if (late)
            {
                Guard(c, nameof(Component.LateUpdate), static c => c.LateUpdate());
            }
            else
            {
                Guard(c, nameof(Component.Update), static c => c.Update());
            }
        }
    }

    private static void Guard(Component c, string method, Action<Component> call)
    {
        try
        {
            call(c);
        }
        catch (Exception e)
        {
            // NOTE: one failing component must not stop the frame for all the others.
            Log.Report(c.GetType().Name, method, e.ToString());
        }
    }

    private void FlushDestroys()
    {
        // Destroying may destroy more (OnDestroy of one object destroying another); loop until quiet.
        while (_destroyObjects.Count > 0 || _destroyComponents.Count > 0)
        {
            var components = _destroyComponents.ToArray();
            _destroyComponents.Clear();
            foreach (var c in components)
            {
                DestroyComponentNow(c);
                c.SceneObject.RemoveComponent(c);
            }

            var objects = _destroyObjects.ToArray();
            _destroyObjects.Clear();
            foreach (var obj in objects)
            {
                if (!obj.IsDestroyed)
                {
                    DestroyObjectNow(obj);
                    obj.DetachForDestroy();
                }
            }
        }
    }

    private void DestroyObjectNow(SceneObject obj)
    {
        foreach (var child in obj.Children)
        {
            DestroyObjectNow(child);
        }

        foreach (var c in obj.Components)
        {
            DestroyComponentNow(c);
        }

        obj.IsDestroyed = true;
        Tweens.KillTarget(obj);
    }

    private void DestroyComponentNow(Component c)
    {
        if (c.IsDestroyed)
        {
            return;
        }

        c.IsDestroyed = true;
        c.RefreshEnabledState();
        Routines.StopAll(c);
        if (c.UpdateSlot >= 0)
        {
            _updates[c.UpdateSlot] = null;
            c.UpdateSlot = -1;
            _nullUpdates++;
        }

        Guard(c, nameof(Component.OnDestroy), static c => c.OnDestroy());
    }

    private void CompactUpdates()
    {
        // PERF: compact only when enough holes piled up, so a frame with one destroy stays cheap.
        if (_nullUpdates < 64 && _nullUpdates * 4 < _updates.Count)
        {
            return;
        }

        var write = 0;
        for (var read = 0; read < _updates.Count; read++)
        {
            var c = _updates[read];
            if (c is null)
            {
                continue;
            }

            c.UpdateSlot = write;
            _updates[write++] = c;
        }

        _updates.RemoveRange(write, _updates.Count - write);
        _nullUpdates = 0;
    }
}
